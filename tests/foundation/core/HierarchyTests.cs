/*
 * Checks the helpers that search, arrange, copy, switch and destroy objects in the scene tree. The
 * tests build small trees by hand and choose names, tags and positions so that a wrong walk order
 * or the wrong space gives a different answer. Time matters in one of them, where a coroutine
 * wakes children and destruction waits for the next engine step.
 */
namespace ToteTown.Tests;

public sealed class HierarchyTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void One_match_is_sought_level_by_level_and_all_matches_branch_by_branch()
    {
        var root = new SceneObject("Tree");
        var living = root.AddChild("Tree1");
        var (deep, shallow) = (living.AddChild("DeadTree"), root.AddChild("DeadTree"));

        // The deep tree is reached first when walking down branches, so getting the shallow one
        // proves that nearer levels are searched first.
        Assert.Same(shallow, root.Transform.FindObjectByName("DeadTree"));
        // Here the order is that of a branch walk: a child's descendants come before its next
        // sibling.
        Assert.Equal([living, deep, shallow], root.Transform.FindObjectsByNameContain("Tree"));
        Assert.Equal([living], root.Transform.FindObjectsByNameContain(["Tree"], exceptNames: ["Dead"]));
    }

    [Fact]
    public void Searches_by_name_and_tag_see_hidden_objects_but_not_the_one_asked()
    {
        var root = new SceneObject("Lamp") { Tag = "Light" };
        var (post, lamp) = (root.AddChild("Post"), root.AddChild("Lamp"));
        var bulb = post.AddChild("Lamp bulb");
        bulb.Tag = lamp.Tag = "Light";
        // The lamp is hidden before the searches, which must still find it. Only ActiveChilds may
        // leave it out.
        lamp.SetActive(false);
        var top = root.Transform;

        // The root carries the tag too but is skipped, and the lamp wins over the bulb because it
        // is one level nearer. Lower-case "lamp" finds nothing, so names are matched by case.
        Assert.Equal((lamp, bulb, null),
            (top.FindObjectWithTag("Light"), top.FindObjectByNameContain("bulb"), top.FindObjectByName("lamp")));
        Assert.Equal([lamp], top.FindObjectsByName("Lamp"));
        // Collecting all matches goes by branch, so the bulb under the first child precedes the
        // lamp.
        Assert.Equal([bulb.Transform, lamp.Transform], top.FindTransformsWithTag("Light"));
        Assert.Equal([post.Transform], top.ActiveChilds());
    }

    [Theory]
    [InlineData(SortAnchor.First, 0)]
    [InlineData(SortAnchor.Middle, -2)]
    [InlineData(SortAnchor.Last, -4)]
    public void Children_line_up_along_the_chosen_axes(SortAnchor mode, float start)
    {
        var row = new SceneObject("Row");
        for (int i = 0; i < 3; i++) row.AddChild("Post", new(7));

        row.Add(new ObjectsSort { sortMode = mode, sortByZ = true, distanceBetweenZ = 2 }).Sort();

        Assert.Equal([new(7, 7, start), new(7, 7, start + 2), new(7, 7, start + 4)], row.Transform.Children.ToVectors());

        row.Add(new ObjectsSort { sortByX = true, distanceBetweenX = 1, sortByY = true, distanceBetweenY = 3 }).Sort();
        // The third post stands at index 2, giving 2 * 1 on X and 2 * 3 on Y, counted from 0 as no
        // mode is set. Z keeps the value from the first sort because this sorter leaves that axis
        // alone.
        Assert.Equal(new(2, 6, start + 4), row.Transform.Children[2].Position);
    }

    [Fact]
    public void A_setter_changes_its_own_axis_in_its_own_space()
    {
        // The parent sits at 10 on the three axes, so world and local setters lead to different
        // world positions: (1, 2, 3) against (11, 12, 13).
        var thing = new SceneObject("Parent").AddChild("Shelf", new(10)).AddChild("Thing").Transform;

        Assert.Equal(new(1, 2, 3), Set(() => thing.Position, thing.SetPositionX, thing.SetPositionY, thing.SetPositionZ));
        Assert.Equal(new(11, 12, 13),
            Set(() => thing.Position, thing.SetLocalPositionX, thing.SetLocalPositionY, thing.SetLocalPositionZ));
        Assert.Equal(new(1, 2, 3), Set(() => thing.LocalScale, thing.SetLocalScaleX, thing.SetLocalScaleY, thing.SetLocalScaleZ));

        thing.Parent!.EulerAngles = new(0, 90, 0);
        Near.Equal(new(1, 2, 3), Set(() => thing.EulerAngles, thing.SetEulerAngleX, thing.SetEulerAngleY, thing.SetEulerAngleZ));
        // The parent's quarter turn about Y adds to the local angle, 90 + 2 = 92. Without that
        // turn both kinds of setter would look the same.
        Near.Equal(new(1, 92, 3),
            Set(() => thing.EulerAngles, thing.SetLocalEulerAngleX, thing.SetLocalEulerAngleY, thing.SetLocalEulerAngleZ));

        // Passes 1, 2 and 3 to the setters in order and reads the result only afterwards. A setter
        // that disturbed another axis would spoil a value set before it.
        static Vector3 Set(Func<Vector3> result, params Action<float>[] axes)
        {
            foreach (var (axis, set) in axes.Index()) set(axis + 1);
            return result();
        }
    }

    [Fact]
    public void A_pose_is_copied_from_the_world_or_from_the_parent_and_a_look_never_tilts()
    {
        var model = new SceneObject("Parent").AddChild("Shelf", new(10, 0, 0)).AddChild("Model", Vector3.Up).Transform;
        var copy = new SceneObject("Copy").Transform;
        model.LocalScale = new(2);
        model.CharacterLook(copy);
        // The model stands at (10, 1, 0) and the target at the origin, one unit lower. Looking
        // exactly left shows that the height difference is ignored.
        Near.Equal(Vector3.Left, model.Forward);

        // The local copy takes the offset from the parent, rotation and scale. The world copy
        // below takes position and rotation, and puts the scale back to one.
        copy.CopyLocalFrom(model);
        Assert.Equal((Vector3.Up, model.Forward, new Vector3(2)), (copy.Position, copy.Forward, copy.LocalScale));
        copy.Copy(model);
        Assert.Equal((model.Position, model.Forward, Vector3.One), (copy.Position, copy.Forward, copy.LocalScale));
        model.ResetLocalSize();
        // Despite its name, ResetLocalSize clears local position and rotation as well as scale, so
        // the model lands on its parent.
        Assert.Equal((new Vector3(10, 0, 0), Vector3.Forward, Vector3.One), (model.Position, model.Forward, model.LocalScale));
    }

    [Fact]
    public void A_range_holds_its_edge_a_ring_does_not_and_ties_go_to_the_first()
    {
        var row = new SceneObject("Row");
        List<Collider> posts = [.. new[] { -1, 1, 2, 3, -3 }.Select(x => row.AddChild("Post", new(x, 0, 0)).Add<BoxCollider>())];
        var places = posts.AsEnumerable().ToTransforms().ToList();

        Assert.Equal((true, false), (row.Transform.IsInRange(places[2], 2), row.Transform.IsInRange(places[3], 2)));
        // Both bounds of the ring are exclusive: of the distances 1, 1, 2, 3 and 3 only the 2
        // remains.
        Assert.Equal([places[2]], places.InRange(Vector3.Zero, 1, 3));
        Assert.Equal(places[3..], places.OutRange(Vector3.Zero, 2));
        // -1 and 1 are equally near, 3 and -3 equally far, and the earlier in the list is taken.
        Assert.Equal((posts[0], posts[3]), (posts.GetNearest(Vector3.Zero), posts.GetFurthest(Vector3.Zero)));
    }

    [Fact]
    public void A_family_changes_layer_together_wakes_in_turn_and_goes_with_the_frame_or_at_once()
    {
        var root = new SceneObject("Root");
        List<BoxCollider> parts = [root.AddChild("A").Add<BoxCollider>(), root.AddChild("B").AddUniqueComponent<BoxCollider>()];
        var deepest = parts[0].SceneObject.AddChild("Deep");
        // A second call returns the collider already there instead of adding another.
        Assert.Same(parts[0], parts[0].SceneObject.AddUniqueComponent<BoxCollider>());

        root.SetLayerRecursively(LayerMask.Of(2, 5));
        // Of the two layers in the mask, the objects take 5, down to the grandchild.
        Assert.Equal((5, 5), (root.Layer, deepest.Layer));

        parts.SetActive(false);
        MolEManager.Ins.StartRoutine(parts.IEActive(time: 1));
        engine.Run(0.9f);
        // By 0.9 seconds one part has woken, and by 1.1 both have.
        Assert.Single(root.Transform.ActiveChilds());
        engine.Run(0.2f);
        Assert.Equal(2, root.Transform.ActiveChilds().Count);

        parts[0].Transform.DestroyAllChildrenOnEditor();
        root.Transform.DestroyAllChild();
        // The first call destroys at once, so the grandchild is gone already. The second waits for
        // the end of the frame, so both children still count until the step.
        Assert.Equal((false, 2), (deepest.Exists(), root.Transform.ChildCount));
        engine.Step();
        // Destroyed objects are left out when the list is turned into transforms.
        Assert.Empty(parts.Select(part => part.SceneObject).ToTransforms());
    }
}
