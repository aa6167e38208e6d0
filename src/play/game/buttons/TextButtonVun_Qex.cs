namespace ToteTown.Play.Game;

/// <summary>An on-screen world button with a text.</summary>
public sealed class TextButtonVun_Qex : FollowTransformButtonVun_Qex
{
    public Label? contentText;
    public Label? contentTextPro;

    public void SetContent(string text)
    {
        contentText?.Text = text;
        contentTextPro?.Text = text;
    }
}
