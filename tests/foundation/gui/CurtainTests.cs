/*
 * Runs a curtain transition through its three one-second stages, darkening, holding and clearing,
 * with the game's time stopped, which shows that it keeps to real time.
 */
namespace ToteTown.Tests.Gui;

public sealed class CurtainTests : GuiFixture
{
    [Fact]
    public void A_restarted_curtain_begins_clear_and_runs_each_callback_once_at_its_stage_while_it_still_catches_taps()
    {
        Clock.TimeScale = 0;
        var curtain = Patch().SceneObject.Require<Image>();
        var transition = canvas.SceneObject.Add(
            new TransitionGUI { curtain = curtain, timeOpen = 1, timeWait = 1, timeClose = 1 });
        transition.ShowTransition().OnOpenComplete(Stage("open")).OnClose(Stage("close")).OnFinish(Stage("finish"));
        engine.Run(0.8f);
        // The restart at 0.8 seconds begins again from clear, so half a second later the alpha is
        // 0.5. The callbacks given to the first run carry over.
        transition.ShowTransition();
        engine.Run(0.5f);
        Assert.Equal((0.5, "", true), (Math.Round(curtain.Alpha, 2), Calls, curtain.SceneObject.IsActive));

        // This is 2.5 seconds after the restart, midway through clearing, when taps already pass.
        engine.Run(2);
        Assert.False(curtain.RaycastTarget);
        engine.Run(1);
        transition.ShowTransition();
        engine.Run(4);
        // The third run adds nothing, so a callback is spent once it has run.
        Assert.Equal(("open:1:True:True close:1:True:True finish:0:False:False", false), (Calls, curtain.SceneObject.IsActive));

        Action Stage(string name) => () => calls.Add($"{name}:{curtain.Alpha}:{transition.IsShowing}:{curtain.RaycastTarget}");
    }
}
