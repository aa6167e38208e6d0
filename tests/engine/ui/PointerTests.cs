/*
 * Plays pointer strokes on buttons, sliders and lists and checks what they report. engine.Stroke
 * takes the points the pointer passes, pressed at the first and released at the last. The Button
 * helper adds a listener that raises clicks, the count the tests compare; tests of lists hand List
 * a listener of the same kind.
 */
namespace ToteTown.Tests.UI;

public sealed class PointerTests : Stage
{
    int clicks;

    [Fact]
    public void A_click_is_a_press_and_a_release_on_one_button_or_its_children()
    {
        var button = Button(root);
        Tile(button.RectTransform, 20, 20);

        engine.Stroke(Middle, Middle + new Vector2(300, 0));
        engine.Stroke(Middle + new Vector2(300, 0), Middle);
        Assert.Equal((0, false), (clicks, button.IsHeld));

        // The press lands on the child, which reaches 10 to each side of the middle, and the
        // release on the button beside it.
        engine.Stroke(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(1, 0), InlineData(-1, 1)]
    public void Only_a_higher_canvas_shields_a_button(int sortOrder, int expected)
    {
        Button(root);
        Tile(Canvas.Create("Cover", sortOrder).RectTransform, 500, 500);

        engine.Stroke(Middle);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_button_ignores_clicks_while_it_or_a_group_above_it_is_switched_off()
    {
        var group = root.Add(new CanvasGroup { Interactable = false });
        var button = Button(root);
        engine.Stroke(Middle);
        (group.Interactable, button.Interactable) = (true, false);
        engine.Stroke(Middle);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_leaves_the_pointer_working()
    {
        // The counting listener was added first, so both strokes count although this one throws
        // after it.
        Button(root).Clicked += () => throw new InvalidOperationException();
        engine.Stroke(Middle);
        engine.Stroke(Middle);

        Assert.Equal((2, 2), (clicks, engine.TakeErrors().Length));
    }

    [Fact]
    public void A_slider_jumps_to_a_press_and_follows_a_drag_to_its_end()
    {
        var track = Tile(root, 200, 40);
        var slider = track.Add(new Slider { handle = track.AddChild("Handle") });
        List<float> values = [];
        slider.ValueChanged += values.Add;

        // 50 left of the middle of a track 200 wide is 50 / 200 = 0.25. Both points beyond the end
        // give 1, reported only once, and the handle stops at 640 + 100 = 740.
        engine.Stroke(Middle - new Vector2(50, 0), Middle + new Vector2(400, 200), Middle + new Vector2(500, 0));

        Assert.Equal([0.25f, 1], values);
        Assert.Equal(740, slider.handle.Position.X);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_flings_it_and_clicks_nothing_even_while_paused()
    {
        var list = List(500, () => clicks++);
        Clock.TimeScale = 0;

        // The 10 keeps the pointer off the line between two columns. It moves 100 in all, so
        // content that has moved 200 or more was flung on after the release.
        engine.Stroke([.. Enumerable.Range(0, 6).Select(step => Middle + new Vector2(10, 20 * step))]);
        engine.Run(3);

        Assert.InRange(list.content.AnchoredPosition.Y, 200, 500);
        Assert.Equal((0, 0f, Vector2.Zero), (clicks, list.content.AnchoredPosition.X, list.Velocity));
    }

    [Fact]
    public void A_list_takes_a_shaky_click_but_none_on_what_its_mask_hides()
    {
        List(500, () => clicks++);
        // 200 below the middle is outside the window, which reaches 150, though the content has
        // rows there.
        engine.Stroke(Middle + new Vector2(10, -200));
        Assert.Equal(0, clicks);

        engine.Stroke(Middle + new Vector2(10, 0), Middle + new Vector2(12, 4));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(40, 700), InlineData(2, 0)]
    public void A_list_stops_at_its_end_under_the_wheel_and_springs_back_from_a_pull(int items, float end)
    {
        // 40 items make 10 rows, 1000 high, so the end is 1000 - 300 = 700; 2 items fit into the
        // window and leave nothing to scroll.
        var list = List(items);
        engine.Input.Pointer = Middle;
        engine.Input.Scroll(-50);
        engine.Run(2);
        Assert.Equal(end, list.content.AnchoredPosition.Y, 0.1f);

        engine.Stroke(Middle, Middle + new Vector2(0, 300));
        Assert.InRange(list.content.AnchoredPosition.Y, end + 20, end + 150);
        engine.Run(2);
        Assert.Equal(end, list.content.AnchoredPosition.Y, 0.1f);
    }

    Button Button(RectTransform parent)
    {
        var button = Tile(parent, 200, 80).Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }
}
