namespace ToteTown.Content.Kit;

/// <summary>Keeps a label's words to what something says of the moment.</summary>
public sealed class TextFrom : Component
{
    public required Label label;
    public required Func<string> text;

    protected override void OnLateFrame()
    {
        string words = text();
        if (label.Text != words) label.Text = words;
    }
}
