/*
 * Checks the developer shortcut that hides a canvas group: with U held, digit 1 sets its alpha to
 * 0 if developer keys are on, and digit 2 leaves it at 1 in all three cases.
 */
namespace ToteTown.Tests.Gui;

public sealed class ToggleAlphaGroupTests
{
    [Theory]
    [InlineData(true, Key.U, 0), InlineData(true, Key.I, 1), InlineData(false, Key.U, 1)]
    public void Only_a_developer_who_holds_U_can_hide_the_screen_layer(bool isDeveloper, Key held, float alpha)
    {
        using var engine = new TestEngine(options => options with { DeveloperKeys = isDeveloper });
        var group = Canvas.Create("hud").SceneObject.Add<CanvasGroup>();
        group.SceneObject.Add<ToggleAlphaGroup>();
        engine.Input.Press(held, Key.Digit1);
        engine.Step();
        Assert.Equal(alpha, group.Alpha);

        engine.Input.Tap(Key.Digit2);
        engine.Step();
        Assert.Equal(1, group.Alpha);
    }
}
