/*
 * Exercises helpers for lists, record tables, the scene tree, geometry, text, colour, UI and
 * camera, plus debug drawing and described particle effects. Inputs are small enough to work out
 * the results by hand. The shared engine runs with DeveloperKeys on because the debug drawing test
 * needs it, and that test later swaps it for an engine with default options.
 */
namespace ToteTown.Tests;

public sealed class ExtensionTests : IDisposable
{
    readonly TestEngine engine = new(options => options with { DeveloperKeys = true });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Empty_lists_give_defaults_and_ties_go_to_the_earliest()
    {
        List<int> none = [];
        // The int default is 0, so popping from an empty list or searching it must return 0 rather
        // than throw.
        Assert.All(
            [none.PopFirstElement(), none.PopLastElement(), none.PopRandomElement(), none.LastElement(), none.MinBy(x => x)],
            result => Assert.Equal(0, result));

        List<string> words = ["three", "a", "b", "seven"];
        // "a" and "b" tie for shortest, "three" and "seven" for longest, and the earlier of the
        // two is expected both times.
        Assert.Equal(("a", "three"), (words.MinBy(word => word.Length), words.MaxBy(word => word.Length)));
        Assert.Equal(("three", "seven"), (words.GetElementClamp(-3), words.GetElementClamp(99)));
        Assert.Equal("12K", words.SumBy(word => new BigNumber(word.Length, 1)).ToString());
    }

    [Fact]
    public void A_table_finds_the_earlier_of_two_records_and_minds_case()
    {
        var table = new ListBaseData<BaseData> { Datas = [new() { ID = "x" }, new() { ID = "a" }, new() { ID = "a" }] };

        Assert.Same(table.Datas[1], table.GetData("a"));
        // The index is found through the ID, so the third record reports 1, the place of its
        // earlier twin. "A" does not match "a".
        Assert.Equal((1, false), (table.GetIndex(table.Datas[2]), table.Has("A")));
    }

    [Fact]
    public void One_match_is_sought_level_by_level_and_all_matches_branch_by_branch()
    {
        var root = new SceneObject("Tree");
        var living = root.AddChild("Tree1");
        // The deep tree comes first in a branch-by-branch walk and the shallow one in a
        // level-by-level walk, so the two searches below can be told apart.
        var (deep, shallow) = (living.AddChild("DeadTree"), root.AddChild("DeadTree"));

        Assert.Same(shallow, root.Transform.FindObjectByName("DeadTree"));
        // The root's own name also contains "Tree", yet it is left out of the result.
        Assert.Equal([living, deep, shallow], root.Transform.FindObjectsByNameContain("Tree"));
        // An excluded part outweighs a wanted one: both "DeadTree" objects contain "Tree" but are
        // dropped for "Dead".
        Assert.Equal([living], root.Transform.FindObjectsByNameContain(["Tree"], exceptNames: ["Dead"]));
    }

    [Theory]
    [InlineData(SortAnchor.First, 0)]
    [InlineData(SortAnchor.Middle, -2)]
    [InlineData(SortAnchor.Last, -4)]
    public void Children_line_up_along_one_axis(SortAnchor mode, float start)
    {
        var row = new SceneObject("Row");
        for (int i = 0; i < 3; i++) row.AddChild("Post", new(7));

        row.Add(new ObjectsSort { sortMode = mode, sortByZ = true, distanceBetweenZ = 2 }).Sort();

        // X and Y stay at 7 because sorting is switched on for Z only.
        Assert.Equal([new(7, 7, start), new(7, 7, start + 2), new(7, 7, start + 4)], row.Transform.Children.ToVectors());
    }

    [Fact]
    public void Lines_are_resampled_round_corners_and_fans_repeat_their_edge()
    {
        // The corner point is doubled to add a segment of zero length, which must not upset the
        // walk.
        Vector3[] corner = [Vector3.Zero, new(4, 0, 0), new(4, 0, 0), new(4, 0, 6)];
        Vector3[] marks = [Vector3.Zero, new(3, 0, 0), new(4, 0, 2), new(4, 0, 5), new(4, 0, 6)];

        // Marks are measured along the path, not segment by segment: 3 units in, then 6 (4 to the
        // corner and 2 beyond), then 9. The end at 10 is there only through addLast.
        Assert.Equal(marks, corner.SplitByDistance(3, addLast: true).Select(point => point.Round(3)));
        Assert.Equal([corner[0], corner[^1]], corner.SplitByCount(1));
        // The X values are the sines of -30, 30, 0 and 30 degrees: the left edge, the right edge,
        // and then two rays from the middle that end on the right edge again.
        Assert.Equal([-0.5f, 0.5f, 0, 0.5f], Vector3.Forward.GetConeDirections(30, 2).Select(ray => ray.Round(3).X));
        // The point lies past the segment's end at x = 4, so the answer is clamped to that end.
        Assert.Equal(corner[1], new Vector3(9, 1, 0).ClosestPointOnLineSegment(corner[0], corner[1]));
    }

    [Fact]
    public void A_vector_is_read_alike_under_a_decimal_comma()
    {
        // German writes 1,5 for one and a half, so a parser that followed the device culture would
        // misread these numbers.
        using var culture = new DeviceCulture("de-DE");
        Assert.Equal(new Vector3(1.5f, -2, 0.25f), "(1.5, -2, 0.25)".StringToVector3());
    }

    [Fact]
    public void Texts_are_cut_by_words_and_durations_are_padded()
    {
        const string words = "  one two  three ";
        // Outer separators are trimmed while inner ones stay, as the double space and the empty
        // field in "b,,c" show. Cutting as many words as there are, or a negative number, gives an
        // empty text.
        Assert.Equal(["two", "", "", "two  three", "one two  three", "", "b,,c"],
        [
            words.CutWords(1, 1), words.CutWords(2, 1), words.CutWords(-1, 0),
            words.TakeWordAfter(2), words.TakeWordBefore(9), words.TakeWordBefore(0), "a,b,,c,".CutWords(',', 1, 0),
        ]);
        // 3725.9 seconds are 62 minutes and 5 seconds: the fraction is dropped and minutes run
        // past 59. In the last format 5.25 is 5 seconds and 25 hundredths.
        Assert.Equal(("62:05", "01:02:05", "05:25"),
            (3725.9f.ToMinuteFormat(), 3725.GetHourFormat(), 5.25f.ToMilisecondFormat()));
        // The sign follows the shorter turn: from 350 to 10 degrees is 20 forward across zero, not
        // 340 back.
        Assert.Equal((1, -1), (350f.CompareAngle(10), 10f.CompareAngle(350)));
        // The opposite colour lies half a hue circle away, from 0.1 to 0.6, with saturation and
        // value kept.
        Assert.True(Color.FromHsv(0.1f, 0.6f, 0.8f).GetOppositeColor().SameHexaCode(Color.FromHsv(0.6f, 0.6f, 0.8f)));
    }

    [Fact]
    public void A_new_pivot_moves_nothing_and_a_camera_follows_the_screens_shape()
    {
        var rect = Canvas.Create("Canvas").RectTransform.AddChild("Box").Pin(Anchor.TopLeft, new(10, -20), new(200, 100));
        var before = rect.ScreenRect;
        // Moving the pivot alone would shift the box, so SetPivot has to make up for it in the
        // position.
        rect.SetPivot(Anchor.BottomRight);
        Assert.Equal(before, rect.ScreenRect);

        engine.Device.ScreenSize = new(2400, 1080);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add<AutoSizeCamera>();
        // No frame runs after the component is added, so the field of view must already be
        // adjusted when Add returns.
        Assert.Equal(75, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void Debug_shapes_show_only_to_developers()
    {
        DebugShapeExtension.DrawCube(wireframe: true, Vector3.Zero, new(2), Quaternion.Identity, Color.Red);
        // A box has 12 edges. With size 2 around the origin its corners lie at plus or minus 1 on
        // the axes, which the next check reads off the line ends.
        Assert.Equal(12, DebugLines.Current.Distinct().Count());
        Assert.All(DebugLines.Current, line => Assert.Equal(Vector3.One, Vector3.Abs(line.To)));

        // The developer engine goes before one without the option takes over. The class's own
        // Dispose calls it again after the test, so a second Dispose has to be harmless.
        engine.Dispose();
        using var players = new TestEngine();
        DebugShapeExtension.DrawSphereCast((Vector3.Zero, Vector3.One), 1, Color.Red);
        Assert.Empty(DebugLines.Current);
    }

    [Fact]
    public void A_described_effect_becomes_one_that_the_engine_plays()
    {
        Assert.True(RecordJson.TryRead("""
            {"Shape":"Enum.Shape.Disc","EmissionDirection":"Enum.Side.Top","FlipbookLayout":"Enum.Layout.Grid4x4",
             "Size":[{"time":1,"value":0},{"time":0,"value":2},{"time":0.5,"value":4}],
             "Color":[{"time":0,"color":[255,0,0]},{"time":1,"color":[0,0,255]}]}
            """, out ParticleJson? json));
        // The curve comes with a separate multiplier, and the true size is the product of both: 3
        // at a quarter of the life.
        var (multiplier, curve) = ParticleExtension.BuildCurve(json.Size);
        var gradient = ParticleExtension.BuildGradient(json.Color, json.Transparency);
        var effect = new ParticleEffect { Shape = json.GetShape(), Burst = 5, SizeOverLife = curve, ColorOverLife = gradient };
        var system = new SceneObject("Effect").Add(new ParticleSystem { Effect = effect });

        system.Play();
        engine.Step(2);

        Assert.Equal((5, EmitterShape.Circle), (system.ParticleCount, effect.Shape));
        Assert.Equal(3, multiplier * curve.Evaluate(0.25f), 0.001f);
        Assert.Equal(new Color(0.5f, 0, 0.5f), gradient.Evaluate(0.5f));
        Assert.Equal(((4, 4), new Vector3(1, 3, 2)), (json.GetFlipBookSize(), json.GetSize(new(1, 2, 3))));
    }
}
