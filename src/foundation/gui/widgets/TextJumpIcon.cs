namespace ToteTown.Foundation.Gui;

/// <summary>A hopping icon with a caption.</summary>
public sealed class TextJumpIcon : JumpIcon
{
    public Label? contentText;

    public void SetContent(string? content) => contentText?.Text = content ?? "";

    public void SetColor(Color color) => contentText?.Color = color;
}
