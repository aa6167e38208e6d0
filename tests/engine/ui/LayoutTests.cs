/*
 * Checks where interface rectangles end up after the window changes size or a stack lays out its
 * children, by stepping one frame and reading their place in pixels.
 */
namespace ToteTown.Tests.UI;

public sealed class LayoutTests : Stage
{
    [Theory]
    [InlineData(960, 540), InlineData(960, 720), InlineData(2560, 1080), InlineData(3840, 2160)]
    public void Anchored_rectangles_follow_a_resized_window_scaled_by_its_height(float width, float height)
    {
        var badge = root.AddChild("Frame").Stretch(10).AddChild("Badge").Pin(Anchor.TopRight, new(-20, -30), new(100, 50));
        engine.Device.ScreenSize = new(width, height);
        engine.Step();

        // The offsets of frame and badge add up, 10 + 20 and 10 + 30, and scale with the height:
        // at 540 the badge ends 22.5 and 30 from the corner.
        Near.Equal(new Vector2(width, height) - new Vector2(30, 40) * height / 720, badge.ScreenRect.Max, 0.01f);
        Near.Equal(new Vector2(100, 50) * height / 720, badge.ScreenRect.Size, 0.01f);
    }

    [Fact]
    public void A_rectangle_moved_to_a_pixel_keeps_to_its_anchor_from_then_on()
    {
        var coin = root.AddChild("Coin").Pin(Anchor.Right, Vector2.Zero, new(10));
        // 1200 is 80 short of the right edge at 1280, and 1680 - 80 = 1600.
        coin.Position = new(1200, 400, 0);
        engine.Device.ScreenSize = new(1680, 720);
        engine.Step();

        Near.Equal(new Vector2(1600, 400), coin.Position.XY);
    }

    [Fact]
    public void Nested_stacks_fit_their_active_children_within_one_frame()
    {
        var column = root.AddChild("Column");
        column.Add(new StackLayout { IsVertical = true, Spacing = 10, Padding = 5, FitsWidth = true, FitsHeight = true });
        var row = column.AddChild("Row");
        row.Add(new StackLayout { Spacing = 20, FitsWidth = true, FitsHeight = true });
        RectTransform left = Tile(row, 100, 40), hidden = Tile(row, 500, 500), right = Tile(row, 60, 20),
            footer = Tile(column, 50, 30);
        hidden.SceneObject.SetActive(false);
        engine.Step();

        // Width 5 + 100 + 20 + 60 + 5 = 190, height 5 + 40 + 10 + 30 + 5 = 90. The row's size has
        // to be known before the column's, and the hidden tile adds nothing, not even spacing.
        Assert.Equal(new Vector2(190, 90), column.Size);
        Assert.Equal([new(-40, 20), new(60, 20), new(0, -25)],
            new[] { left, right, footer }.Select(each => each.Position.XY - Middle));
    }
}
