namespace ToteTown.Content.Kit;

/// <summary>
/// The makings of a popup: a panel that springs up over the dimmed game, with a title ribbon and a close button.
/// Up to 920 by 610 it keeps its size on every screen; beside an ad, up to 620 wide.
/// </summary>
public sealed class Popup : Page
{
    public static readonly Color Dimming = Color.Hex(0x1F1355, 0.7f);

    public Popup(string title, float width, float height, Color? color = null, int sortOrder = SortOrder.Popup) : base(sortOrder)
    {
        Canvas.Plate(null).Named("Dimmer").Filling().Tinted(Dimming).Solid().CoveringSigns().With(new PopupDimmer());
        var stand = Canvas.Box("Stand", width, height).With(new PopupStand { overhang = new(0, 0, 16, 38) });
        Panel = stand.Panel(width, height);
        Panel.With(new GraphicScale
        {
            visibleConfigs = new() { Scale = Vector3.One, TimeDo = ShowSeconds, Ease = Ease.OutBack },
            hiddenConfigs = new() { Scale = new(0.7f), TimeDo = HideSeconds, Ease = Ease.InQuad },
        });
        Body = Panel.Box("Body").Filling(new Edges(26, 42, 26, 62));
        Ribbon = Panel.Ribbon(title, color ?? Palette.WatchAd, Math.Min(width - 130, 460)).At(Anchor.Top, 0, 38);
        CloseButton = EscapeKey.Closes(Panel.CloseButton().Sounding(Sfx.Close));
        Canvas.With(new PopupChime());
    }

    public Image Panel { get; }

    /// <summary>The room for the popup's own widgets: 52 narrower and 104 lower than the panel.</summary>
    public Box Body { get; }

    public Image Ribbon { get; }

    public Label Title => Ribbon.SceneObject.GetInChildren<Label>()!;

    public ButtonScale CloseButton { get; }

    /// <summary>Clear it for a screen that listens to <see cref="CloseButton"/> itself.</summary>
    public bool ClosesByItself { get; init; } = true;

    public override T RunBy<T>(T screen)
    {
        if (ClosesByItself && screen is BasePopupGUI popup) popup.closeButtons.Add(CloseButton);
        return base.RunBy(screen);
    }
}
