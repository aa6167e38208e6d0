namespace ToteTown.Content.Screens;

/// <summary>The makings of a shop's card: a name, a picture, and at its foot one of two buttons or a status.</summary>
sealed class WareCard
{
    const float FootHeight = 54;
    const float Margin = 12;

    readonly float footWidth;

    /// <param name="take">On the button that asks for a video.</param>
    /// <param name="use">On the button for something that is owned.</param>
    /// <param name="inUse">In place of both.</param>
    public WareCard(string name, Vector2 size, Color color, string take, string use, string inUse)
    {
        footWidth = size.X - 2 * Margin;
        Box = Box.Create(name, size.X, size.Y);
        Box.Card(color.Lighter(0.35f)).Filling();
        var highlight = Box.Box("In use").Filling();
        highlight.Card(Palette.Money).Filling();
        highlight.Rays(size.X - Margin, Color.White.WithAlpha(0.6f)).Astride(Anchor.Top, 0, -size.X / 2 - 22);
        Status(inUse, Icons.Check).Transform.SetParent(highlight.Transform, keepWorldPose: false);
        InUse = highlight.SceneObject;

        Picture = Box.Icon(null, size.X - 2 * Margin).At(Anchor.Top, 0, -34);
        Name = Box.Text("", 23).Across(Anchor.Top, -10, Margin);
        TakeButton = Box.AdButton(take, footWidth, FootHeight).At(Anchor.Bottom, 0, Margin);
        UseButton = Box.Button(use, Palette.Buy, icon: null, footWidth, FootHeight).At(Anchor.Bottom, 0, Margin)
            .Sounding(Sfx.Equip);
    }

    public Box Box { get; }

    public Image Picture { get; }

    public Label Name { get; }

    public ButtonScale TakeButton { get; }

    public ButtonScale UseButton { get; }

    public SceneObject InUse { get; }

    public SceneObject Status(string text, Sprite icon)
    {
        const float IconSize = 32, Spacing = 4;
        var pill = Box.Pill(footWidth, 46).Named(text).At(Anchor.Bottom, 0, Margin + 4);
        var row = pill.Row(Spacing);
        row.Icon(icon, IconSize);
        row.Text(text, 22).Snug(maxWidth: footWidth - IconSize - Spacing - Margin);
        return pill.SceneObject;
    }
}
