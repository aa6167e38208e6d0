/*
 * Checks how rectangles, cameras, graphics and debug drawings turn out on screen or in the world.
 * Debug shapes end up as line segments in DebugLines.Current, so the tests measure a shape by the
 * end points of its lines. The engine is started with developer keys, as the shapes are not drawn
 * without them.
 */
namespace ToteTown.Tests;

public sealed class ViewTests : IDisposable
{
    readonly TestEngine engine = new(options => options with { DeveloperKeys = true });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_new_pivot_moves_nothing()
    {
        var rect = Canvas.Create("Canvas").RectTransform.AddChild("Box").Pin(Anchor.TopLeft, new(10, -20), new(200, 100));
        var before = rect.ScreenRect;
        // Moving the pivot alone would shift the box by its size, so its position has to be
        // corrected along with it.
        rect.SetPivot(Anchor.BottomRight);
        Assert.Equal(before, rect.ScreenRect);
    }

    [Theory]
    [InlineData(AutoSizeMatchType.Width, 1.25f), InlineData(AutoSizeMatchType.Height, 0.8f)]
    public void A_camera_widens_both_its_views_by_how_the_screens_shape_differs_from_the_reference(
        AutoSizeMatchType match, float ratio)
    {
        // 2400 by 1080 is 1.25 times as wide for its height as 16:9. Matching by width multiplies
        // both views by 1.25, giving 75 degrees and a size of 5; matching by height divides them
        // by it.
        engine.Device.ScreenSize = new(2400, 1080);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 60, OrthographicSize = 4 });
        camera.SceneObject.Add(new AutoSizeCamera { matchType = match });

        Near.Equal(new Vector2(60, 4) * ratio, new(camera.FieldOfView, camera.OrthographicSize));
    }

    [Fact]
    public void A_point_of_the_world_is_placed_from_the_middle_of_a_canvas()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 9 });
        var canvas = Canvas.Create("Canvas").RectTransform;

        // The orthographic size is half the height, so 9 gives 18 units, and 32 across at 16:9.
        Near.Equal(new Vector2(32, 18), camera.GetSize());
        // 8 of 32 units is a quarter of the 1280 wide canvas, and -9 is its lower edge, 360 below
        // the middle.
        Near.Equal(new Vector2(320, -360), new Vector3(8, -9, 5).ConvertToCanvasAnchorPos(camera, canvas));
    }

    [Fact]
    public void A_picture_keeps_its_tint_as_it_fades_and_a_line_hands_out_copies()
    {
        var image = Canvas.Create("Canvas").RectTransform.Add(new Image { Color = Color.Red });
        image.SetAlpha(0.5f);
        Assert.Equal(Color.Red.WithAlpha(0.5f), image.Color);

        var line = new SceneObject("Line").Add<LineRenderer>();
        line.SetPositions(Vector3.Up, Vector3.One);
        // Clearing the returned list must leave the line's own points alone.
        line.ListPosition().Clear();
        Assert.Equal([Vector3.Up, Vector3.One], line.GetPoints());
    }

    [Fact]
    public void Debug_shapes_show_only_to_developers()
    {
        DebugShapeExtension.DrawCube(wireframe: true, Vector3.Zero, new(2), Quaternion.Identity, Color.Red);
        // A cube has 12 edges, and a size of 2 around the origin puts every corner at 1 or -1 on
        // each axis.
        Assert.Equal(12, DebugLines.Current.Distinct().Count());
        Assert.All(DebugLines.Current, line => Assert.Equal(Vector3.One, Vector3.Abs(line.To)));

        // xUnit disposes this engine again after the test, so disposing has to bear repetition.
        engine.Dispose();
        using var players = new TestEngine();
        DebugShapeExtension.DrawSphereCast((Vector3.Zero, Vector3.One), 1, Color.Red);
        Assert.Empty(DebugLines.Current);
    }

    [Fact]
    public void A_drawn_cast_ends_in_an_arrowhead_that_trails_its_tip()
    {
        DebugShapeExtension.DrawBoxCast((Vector3.Zero, new(0, 0, 4)), Vector3.One, Quaternion.Identity, Color.Red);

        // The arrow is drawn last: its shaft ends at the tip, and its two barbs end about 0.23
        // behind it and 0.09 to either side.
        Assert.Equal([new(0, 0, 4), new(-0.09f, 0, 3.77f), new(0.09f, 0, 3.77f)],
            DebugLines.Current.TakeLast(3).Select(line => line.To.Round(2)));
    }

    [Fact]
    public void Spheres_mark_a_selected_object_and_both_ends_of_a_bob()
    {
        var mark = new SceneObject("Mark").Add(new DebugShapeDrawer { selectedSize = 3, IsSelected = true });
        engine.Step();
        // The lines lie at distance 1 for the plain sphere and 3 for the selected one, which is
        // drawn in addition.
        Assert.Equal([1, 3], DebugLines.Current.Select(line => MathF.Round(line.To.Length(), 2)).Distinct());

        mark.Enabled = false;
        var shelf = mark.SceneObject.AddChild("Shelf", new(0, 5, 0));
        shelf.AddChild("Bob").Add(new YoYoAnimation { distance = 2, gizmosSize = 0.5f });
        engine.Run(0.5f);
        // The ends of the bob are at heights 5 and 7, and a radius of 0.5 widens that to 4.5 and
        // 7.5. Lines left from the disabled mark would reach lower.
        Near.Equal(new Vector2(4.5f, 7.5f),
            new(DebugLines.Current.Min(line => line.To.Y), DebugLines.Current.Max(line => line.To.Y)));
    }
}
