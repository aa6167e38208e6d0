/*
 * Builds a small scene around the ad services, so that a tour can try them without a world.
 * Options registers the scene and its popup before the game opens it; Build then lays out the
 * buttons, and OnStart connects them. The tour reads the outcome from IsLoaded and the two
 * counters, which change only in callbacks.
 */
namespace ToteTown.Playtest.Tour;

/// <summary>
/// A scene of the publisher's services alone: the loading screen, then a button for each ad that the game asks for.
/// </summary>
public sealed class AdStage : Component
{
    public const string SceneName = "ads";

    public required WatchButton video;
    public required Button interstitial, popup;

    public int Rewards { get; private set; }

    public int Completions { get; private set; }

    public bool IsLoaded { get; private set; }

    public static PlaythroughOptions Options => new() { Scene = SceneName, Prepare = Register };

    public static void Register()
    {
        Scene.Register(SceneName, Build);
        // Screens come from the catalog, so the popup has to be added here before its button can
        // open it.
        ScreenCatalog.Add(() =>
        {
            var popup = new Popup("POPUP", 600, 470);
            popup.Body.Paragraph("The rectangle stands beside this popup.");
            return popup.RunBy(new AdStagePopup());
        });
    }

    protected override void OnStart()
    {
        // Turns true when the loading screen closes, not when it opens. If no screen opens, it
        // stays false.
        GUIController.Ins.Open<LoadingGUI>()?.OnClose(() => IsLoaded = true);
        // Counts rewards given, not presses of the button.
        video.OnGetReward += () => Rewards++;
        interstitial.Clicked += () => AdManager.Required.ShowFull("tour", () => Completions++);
        popup.Clicked += () => GUIController.Ins.Open<AdStagePopup>();
    }

    static void Build()
    {
        PublisherServices.Build();
        var hud = Canvas.Create("Hud", SortOrder.Hud);
        hud.Plate(null).Filling().Tinted(Palette.Grass);
        var menu = hud.Column();
        // The buttons are handed over as the stage is made, because OnStart uses all three.
        hud.With(new AdStage
        {
            video = hud.With(new WatchButton { location = "tour", getButton = menu.AdButton("VIDEO") }),
            interstitial = menu.Button("BREAK"),
            popup = menu.Button("POPUP"),
        });
    }
}

public sealed class AdStagePopup : ShowMrecGUI
{
    public override string Location => "tour";
}
