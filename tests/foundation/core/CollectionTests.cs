/*
 * Checks the list, dictionary, component and record table helpers, mostly on small literal
 * collections. The tests concentrate on the edges: empty and missing lists, ties, duplicates, and
 * whether a copy is independent of its source. Components need a live engine, which is created for
 * a test case and disposed after it.
 */
namespace ToteTown.Tests;

public sealed class CollectionTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Empty_lists_give_defaults_and_ties_go_to_the_earliest()
    {
        List<int> none = [];
        Assert.All(
            [none.PopFirstElement(), none.PopLastElement(), none.PopRandomElement(), none.LastElement(), none.MinBy(x => x)],
            result => Assert.Equal(0, result));

        List<string> words = ["three", "a", "b", "seven"];
        Assert.Equal(("a", "three"), (words.MinBy(word => word.Length), words.MaxBy(word => word.Length)));
        // An index outside the list is clamped to the nearest end: -3 gives the first word and 99
        // the last.
        Assert.Equal(("three", "seven"), (words.GetElementClamp(-3), words.GetElementClamp(99)));
        // The lengths 5 + 1 + 1 + 5 make 12, and an exponent of 1 stands for thousands, hence 12K.
        Assert.Equal("12K", words.SumBy(word => new BigNumber(word.Length, 1)).ToString());
    }

    [Fact]
    public void Copies_keep_their_order_and_outlast_changes_to_the_list()
    {
        List<int> list = [1, 2, 3];
        // The copies are taken before the list changes, so a copy that shared storage with it
        // would show the edits below.
        var (clone, reversed, queue) = (list.Clone(), list.ReverseList(), list.ToQueue());

        list.Add([4, 6]);
        list.Swap(0, 2);
        // Remove takes out the first match and returns it, not a count: after the swap the list is
        // 3, 2, 1, 4, 6, and only the 2 goes although 4 and 6 are even too. Without a match it
        // returns the default, 0.
        Assert.Equal((2, 0), (list.Remove(each => each % 2 == 0), list.Remove(each => each > 9)));

        Assert.Equal([[3, 1, 4, 6], [1, 2, 3], [3, 2, 1], [1, 2, 3]], new[] { list, clone, reversed, queue.ValueList() });
        var ages = new Dictionary<string, int> { ["hen"] = 2, ["fox"] = 5 };
        Assert.Equal([2, 5], ages.ValueList());
        Assert.Equal(["hen", "fox"], ages.KeyHashset());
    }

    [Fact]
    public void Counts_and_sums_take_every_element_and_no_sequence_sums_to_nothing()
    {
        List<int>? list = [1, 2, 4], missing = null;

        Assert.Equal((1, 2), (list.FirstElement(), list.CountItem(each => each > 1)));
        Assert.Equal((true, false), (list.HasItem(each => each == 4), list.Contain(each => each == 3)));
        Assert.Equal((7, 3.5f, 1.75), (list.SumBy(each => each), list.SumBy(each => each / 2f), list.SumBy(each => each / 4.0)));
        // A null list sums to zero, for plain numbers and for BigNumber alike.
        Assert.Equal((0, true), (missing.SumBy(each => each), missing.SumBy(each => new BigNumber(each)).IsZero()));
    }

    [Fact]
    public void Components_are_told_apart_by_identity()
    {
        // The three pictures share one name, so only identity can tell them apart.
        Image a = Picture(), b = Picture(), c = Picture();
        List<Image> list = [a, b, a, b];

        list.AddUniqueComponent(a);
        // Popping c, which is not in the list, gives null. Popping b takes one of its two entries,
        // leaving a, a, b.
        Assert.Equal((null, b), (list.PopComponent(c), list.PopComponent(b)));
        list.AddUniqueComponent(c);
        Assert.Equal([a.Transform, a.Transform, b.Transform, c.Transform], list.ToTransforms());

        // Both entries of a must go here, or Single below would throw.
        list.RemoveComponent(a);
        list.RemoveComponent(c.SceneObject.Id);
        Assert.Equal((true, false), (list.Single().SameID(b), list.Single().SameID(a)));

        static Image Picture() => RectTransform.Create("Twin").Add<Image>();
    }

    [Fact]
    public void A_table_finds_the_earlier_of_two_records_and_minds_case()
    {
        var table = new ListBaseData<BaseData> { Datas = [new() { ID = "x" }, new() { ID = "a" }, new() { ID = "a" }] };

        Assert.Same(table.Datas[1], table.GetData("a"));
        // Asking for the index of the last record gives 1, since the lookup goes by ID and stops
        // at the earlier record with the same one.
        Assert.Equal((1, false), (table.GetIndex(table.Datas[2]), table.Has("A")));
        Assert.True(table.Datas[1].HasSameID(table.Datas[2]));
    }
}
