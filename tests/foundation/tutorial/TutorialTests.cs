/*
 * Tests the click tutorial, which lets one button through and pauses the game, and the speech
 * bubble, which types out lines of text. The constructor places the button to be taught and
 * registers an overlay whose huge patch blocks clicks outside the hole. MolEManager shows the
 * overlay, and the calls list records which clicks got through and when the tutorial finished.
 */
using ToteTown.Tests.Gui;

namespace ToteTown.Tests.Tutorial;

public sealed class TutorialTests : GuiFixture
{
    readonly Button taught;

    public TutorialTests()
    {
        taught = Patch().Pin(Anchor.TopLeft, new(100, -100), new(200, 80)).Add<Button>();
        taught.Clicked += Note("taught");
        Resources.RegisterTemplate(ClickTutorialController.TemplatePath, () =>
        {
            var root = RectTransform.Create("overlay");
            var hole = root.AddChild("hole").Add<TutorialHole>().RectTransform;
            // The patch is larger than the screens used here, so it still covers everything when
            // the hole moves away from the middle.
            Patch(hole).Size = new(5000, 5000);
            return root.Add(new ClickTutorial { root = root, mask = hole, handAnim = root.Add(new Animator(new([]))) });
        });
    }

    [Fact]
    public void Only_the_taught_button_takes_clicks_and_its_first_ends_the_tutorial_and_the_pause()
    {
        var other = Patch().Add<Button>();
        other.Clicked += Note("other");
        MolEManager.Ins.ShowClickTutorial(canvas, taught, Note("finish"));
        // The first tutorial is still running, so this request is dropped and "second" is never
        // logged.
        MolEManager.Ins.ShowClickTutorial(canvas, other, Note("second"));
        // The screen changes after the hole has been placed, so the hole must follow the button
        // for the later clicks to get through.
        engine.Device.ScreenSize = new(2560, 1080);
        engine.Step(2).Click(other);
        Assert.Equal(("", true), (Calls, IsPaused));

        engine.Click(taught).Click(taught).Click(other);
        Assert.Equal(("taught finish taught other", false), (Calls, IsPaused));
    }

    [Theory]
    [InlineData("hidden button"), InlineData("hidden canvas"), InlineData("new scene")]
    public void A_tutorial_that_cannot_go_on_finishes_once_and_lets_the_game_run(string mishap)
    {
        // Here the button is hidden before the tutorial is requested, while the other two mishaps
        // strike once it is showing.
        taught.SceneObject.SetActive(mishap != "hidden button");
        MolEManager.Ins.ShowClickTutorial(canvas, taught, Note("finish"));
        if (mishap == "hidden canvas") canvas.SceneObject.SetActive(false);
        if (mishap == "new scene") LoadEmptyScene();

        Assert.Equal(("finish", false), (Calls, IsPaused));
        // A finished overlay is inactive but kept in the pool, even across a scene change, so the
        // search has to include inactive objects.
        Assert.True(Scene.Find<ClickTutorial>(includeInactive: true)!.IsInPool);
    }

    [Fact]
    public void A_bubble_types_its_lines_and_moves_on_by_click_or_by_itself()
    {
        var bubble = Patch();
        bubble.SceneObject.SetActive(false);
        var label = bubble.AddChild("text").Add<Label>();
        var speech = bubble.Add(new Speech { mainButton = bubble.Add<Button>(), speechText = label, timeDoText = 0.05f });
        speech.StartConversation(["Hello_there", "A line that takes its time", "Bye"], Note("finish"));
        engine.Run(0.32f);
        // At 0.05 s a character, 0.32 s shows six of them. The underscore in the line has turned
        // into a line break.
        Assert.Equal(("Hello\nthere", 6), (label.Text, label.VisibleCharacters));

        // By now the second line has come up by itself, but its 26 characters need 1.3 s and
        // cannot all be out. The first click completes the line, and the next one moves on.
        engine.Run(1.4f).Click(speech);
        Assert.True(label.Text[0] == 'A' && label.VisibleCharacters >= label.CharacterCount);
        engine.Click(speech).Run(1);
        Assert.Equal(("Bye", ""), (label.Text, Calls));
        // The last line stays for a while after it is typed, then the bubble hides and reports the
        // finish without a click.
        engine.Run(1);
        Assert.Equal(("finish", false), (Calls, bubble.SceneObject.IsActive));
    }
}
