namespace ToteTown.Playtest.Tour;

/// <summary>Walks up to a world's help board and leafs through it.</summary>
static class HelpReading
{
    /// <param name="about">A word of the first page.</param>
    public static void ReadTheHelp(this Playthrough play, string about)
    {
        play.UseByKey(Scene.Objects.First(each => each.Name == "Help board").GetInChildren<WorldButtonVun_Qex>()!);
        var help = GUIController.Ins.GetGUI<TutorialGUI_Qex>()!;
        play.Expect(help.descText.Text.Contains(about));
        foreach (var (index, page) in help.data.Contents.Index())
        {
            play.Wait(seconds: 0.6f).Expect(help.descText.Text == page.Description).Screenshot($"help-{index + 1}");
            play.Expect(help.buttonText.Text == (index < help.data.Contents.Count - 1 ? "NEXT" : "GET IT"));

            // The second press falls into the turn, and must not skip a page.
            play.Press(help.nextButton).Click(help.nextButton.PointAt(Anchor.Center));
        }
        play.Wait(seconds: 0.3f).Expect(!help.SceneObject.IsActive);
    }
}
