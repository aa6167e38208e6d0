/*
 * Lays out the card that the pet and sell screens share, and exposes its parts so that each screen
 * can hand them to its own view component. The constructor builds the whole card except the strip,
 * which stays empty for the caller's buttons.
 */
namespace ToteTown.Content.Screens;

/// <summary>The makings of an owned pet's card: its picture, name and figures, over a strip for buttons.</summary>
sealed class PetCard
{
    public const float Height = 148;

    /// <summary>Where the words begin, to the right of the portrait.</summary>
    const float Indent = 134;

    /// <summary>
    /// The width left for the name and the strip: 412 - 134 - 10 = 268. Buttons in the strip have
    /// to fit into it.
    /// </summary>
    const float Room = CardParts.WideCard - Indent - 10;

    public PetCard(string poolName)
    {
        Root = Box.Create(poolName, CardParts.WideCard, Height);
        var back = Root.Card(Color.White).Filling();
        var frame = Root.Box("Picture", 122, 122).At(Anchor.Left, 8, 4);
        Portrait = frame.Sitter();
        Kind = Root.With(new KindCard { back = back, flierMark = frame.FlierMark().At(Anchor.TopRight, 2).SceneObject });
        // There is no widget for the closed state, so outside a pen the fence simply goes away.
        InPen = Root.Either(frame.Icon(Icons.Fence, 40).Named("In a pen").At(Anchor.BottomLeft, 2, -2));
        Name = Root.Text("", 26).Sized(Room, 34).At(Anchor.TopLeft, Indent, -9);
        Income = Root.Box("Income", 158, 30).At(Anchor.TopLeft, Indent + 2, -47).Stat(Icons.Coin, Palette.Money);
        Speed = Root.Box("Speed", 96, 30).At(Anchor.TopRight, -12, -47).Stat(Icons.Speed, Color.White);
        Strip = Root.Box("Strip", Room, 52).At(Anchor.BottomLeft, Indent, 12);
    }

    public Box Root { get; }

    public Image Portrait { get; }

    public KindCard Kind { get; }

    public TogglerGroup InPen { get; }

    public Label Name { get; }

    public Label Income { get; }

    public Label Speed { get; }

    public Box Strip { get; }
}
