namespace ToteTown.Play.Game;

/// <summary>The toast: a message that closes itself. The newest replaces the last and gets its full time.</summary>
public sealed class NotifyGUIVun_Qex : BaseGUI
{
    public required Label contentText;

    Tween? closeTween;

    public override void Open()
    {
        base.Open();
        closeTween?.Kill();
    }

    public void SetContent(string content, float time)
    {
        contentText.Text = content;
        closeTween = Tween.After(time, Close).Unscaled().OwnedBy(this);
    }
}
