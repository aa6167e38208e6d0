namespace ToteTown.Content.Screens;

/// <summary>The play screen as both worlds have it. A world builds one after its avatar, and adds buttons of its own.</summary>
public sealed class Hud
{
    const float Margin = 16;
    const float TileSize = 76;

    /// <summary>For the key that mounts or dismounts: clear of Drop, Jump and Up, and of their key hints.</summary>
    public static readonly Vector2 RidePlace = new(-216, 246);

    readonly GridLayout menu;

    public Hud()
    {
        Canvas = Canvas.Create("Hud", SortOrder.Hud);
        Canvas.With(new CanvasGroup());
        Canvas.With(new ToggleAlphaGroup());
        var money = Canvas.Box("Money", 250, 56).At(Anchor.TopLeft, Margin, -Margin).CoveringSigns();
        money.MoneyBar(before: Canvas.Box("Day clock", 176, 56).At(Anchor.Top, 0, -Margin).CoveringSigns().DayClock());

        // Two abreast, so that eight buttons end above the joystick.
        menu = Canvas.Box("Menu", 2 * TileSize + 30, 0).At(Anchor.TopLeft, Margin, -92)
            .With(new GridLayout { CellSize = new(TileSize), Spacing = 14, FitsHeight = true });
        Boosters = Canvas.Column(spacing: 14).Named("Boosters").At(Anchor.TopRight, -Margin, -124).CoveringSigns();

        var corner = Canvas.Row(spacing: 14).Named("Corner").At(Anchor.TopRight, -Margin, -Margin).CoveringSigns();
        var cargo = Canvas.Box("Cargo").Filling().Hidden();
        var flyHome = cargo.AdButton("FLY HOME", 176, 56).At(Anchor.TopRight, -124, -104).Named("Fly home").CoveringSigns();
        Key(cargo, "Drop", Icons.Drop, Palette.Danger, 96, new(-240, 112));
        JumpKey = Key(Canvas, "Jump", Icons.Jump, Palette.WatchAd, 132, new(-100, 104));

        Gui = Canvas.With(new PlayGUIVun_Qex
        {
            modeButton = corner.IconButton("Worlds", Icons.Map, Skin.Royal, TileSize),
            refreshButton = corner.IconButton("Home", Icons.Home, Palette.Buy, TileSize),
            pauseButton = corner.IconButton("Settings", Icons.Gear, Skin.Quiet, TileSize),
            skinButton = MenuButton("Skins", Icons.Shirt, Skin.Royal),
            dropButton = cargo.SceneObject,
        });
        flyHome.Clicked += Gui.OnClickFlyBackButton;
    }

    public Canvas Canvas { get; }

    public PlayGUIVun_Qex Gui { get; }

    public ButtonScale JumpKey { get; }

    /// <summary>The column down the right edge.</summary>
    public StackLayout Boosters { get; }

    /// <summary>Adds a button to those down the left edge.</summary>
    /// <remarks>Each covers the signs on its own, as an odd button leaves a gap beside it where the world may be read.</remarks>
    public ButtonScale MenuButton(string text, Sprite icon, Color color) =>
        menu.IconButton(text, icon, color, TileSize).CoveringSigns();

    /// <summary>A round button that works an input action.</summary>
    /// <param name="place">Of its middle, from the bottom right corner.</param>
    public static ButtonScale Key(
        UIComponent parent, string action, Sprite icon, Color color, float size, Vector2 place, string? caption = null)
    {
        var button = parent.RoundButton(action, icon, color, size).Astride(Anchor.BottomRight, place.X, place.Y).WithKey(action);
        button.Face.Text(caption ?? action, size > 100 ? 26 : 21).Astride(Anchor.Bottom, 0, 8);
        button.CoveringSigns().With(new ScreenKey { action = InputActions.Find(action) });
        return button;
    }
}
