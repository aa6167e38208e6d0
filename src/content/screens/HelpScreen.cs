/*
 * Builds the how-to-play popup and holds the two sets of pages it can show, one about workers and
 * one about eggs. Open picks the set: it finds the screen, gives it the pages and then opens it.
 * Build makes that one screen with a picture, a text, a NEXT button and two shutters that can
 * cover the picture.
 */
namespace ToteTown.Content.Screens;

/// <summary>A world in four pictures.</summary>
static class HelpScreen
{
    const float Width = 620, Height = 354;

    /// <summary>
    /// The first use of either set initialises both, and with them the static pictures in
    /// Postcards.
    /// </summary>
    public static readonly TutorialData_Qex WorkerPages = new(
    [
        new(Postcards.Finding, "Run out through the town gate and pick up a worker."),
        new(Postcards.Hurrying, "Tote it back to your house. Mind the dangers on the road!"),
        new(Postcards.Earning, "At home it earns money. Step on its pad to collect."),
        new(Postcards.Venturing, "Upgrade yourself: the best workers live far down the road!"),
    ]);

    public static readonly TutorialData_Qex EggPages = new(
    [
        new(Postcards.Nesting, "Ride out through the rainbow gate and take an egg."),
        new(Postcards.Racing, "Carry it to your yard before it breaks. Mind the guardians!"),
        new(Postcards.Hatching, "Wait, then hatch it. Pets in your pens earn money."),
        new(Postcards.Soaring, "Ride your fastest pet: the luckiest eggs lie far away!"),
    ]);

    public static void Open(TutorialData_Qex pages)
    {
        // Without a screen the call does nothing. The pages are set before Open, so that the
        // screen does not open on the set it held before.
        if (GUIController.Ins.GetGUI<TutorialGUI_Qex>() is not { } screen) return;
        screen.data = pages;
        screen.Open();
    }

    public static TutorialGUI_Qex Build()
    {
        var popup = new Popup("HOW TO PLAY", 780, 596, Palette.Buy);
        var picture = popup.Body.Snapshot(Width, Height).At(Anchor.Top).Picture;
        var next = popup.Body.Button("NEXT", Palette.Buy, width: 240, height: 68).At(Anchor.Bottom, 0, -8);
        // WorkerPages is the starting set, for a screen that is opened without going through Open
        // above.
        return popup.RunBy(new TutorialGUI_Qex
        {
            data = WorkerPages,
            screenshotImage = picture,
            descText = popup.Body.Paragraph("", 26).Across(Anchor.Bottom, 68),
            nextButton = next,
            buttonText = next.Caption,
            graphics = [Shutter(picture, Skin.Plain, from: new(Width, 0)), Shutter(picture, Skin.Royal, from: new(0, Height))],
        });
    }

    /// <summary>
    /// Makes a cover of the picture's full size. Its hidden position is one whole width to the
    /// side, (620, 0), or one whole height up, (0, 354), which is just far enough to uncover the
    /// picture. Other values would leave a strip over it or lengthen the slide.
    /// </summary>
    static GraphicMove Shutter(Image picture, Color color, Vector2 from)
    {
        var shutter = picture.Plate(null, Width, Height).Named("Shutter").Tinted(color);
        shutter.Icon(Icons.Book, 150);
        return shutter.With(new GraphicMove
        {
            ControlByGUIAnim = false,
            visibleConfigs = new() { TimeDo = 0.18f },
            hiddenConfigs = new() { AnchorPosition = from, TimeDo = 0.18f },
        });
    }
}
