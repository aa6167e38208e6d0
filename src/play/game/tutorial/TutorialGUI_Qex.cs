namespace ToteTown.Play.Game;

/// <summary>Explains the game one picture at a time. Pages turn behind a cover, and the last one closes the screen.</summary>
public sealed class TutorialGUI_Qex : BasePauseGUI
{
    public required TutorialData_Qex data;
    public required Image screenshotImage;
    public required Label descText;
    public required Button nextButton;
    public required Label buttonText;

    /// <summary>The covers, of which each turn takes one by chance. There is at least one.</summary>
    public required List<BaseGraphicAnim> graphics;

    int index;
    bool runningAnim;

    public override void Open()
    {
        base.Open();
        (index, runningAnim) = (0, false);
        foreach (var cover in graphics)
        {
            // The screen may have been closed in the middle of a turn.
            cover.KillAnimation();
            cover.SetState(GraphicState.Hidden);
        }
        buttonText.Text = "NEXT";
        ShowPage();
    }

    public void ClickNext()
    {
        if (runningAnim) return;
        if (++index >= data.Contents.Count)
        {
            Close();
            return;
        }

        runningAnim = true;
        var cover = graphics[graphics.RandomIndex()];
        cover.PlayAnimation(GraphicState.Visible, () =>
        {
            cover.PlayAnimation(GraphicState.Hidden, () => runningAnim = false);
            ShowPage();
        });
    }

    protected override void OnStart() => nextButton.Clicked += ClickNext;

    void ShowPage()
    {
        (screenshotImage.Sprite, descText.Text) = data.Contents[index];
        if (index == data.Contents.Count - 1) buttonText.Text = "GET IT";
    }
}
