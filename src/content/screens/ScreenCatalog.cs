/*
 * Registers the builders of the game's screens as resource templates. Register is the list, and
 * Add turns a builder into an entry whose path comes from the screen's type.
 */
namespace ToteTown.Content.Screens;

/// <summary>Every screen that is opened by its type, one to a line.</summary>
public static class ScreenCatalog
{
    public static void Register()
    {
        Resources.RegisterTemplate(ClickTutorialController.TemplatePath, Overlays.ClickTutorial);
        Add(LoadingScreen.Build);
        Add(LoadingScreen.Backdrop);
        Add(RatingScreen.Build);
        Add(ToastScreen.Build);
        Add(SettingsScreen.Build);
        Add(ModeScreen.Build);
        Add(TravelScreen.Build);
        Add(HelpScreen.Build);
        Add(UpgradeScreen.Build);
        Add(BonusMoneyScreen.Build);
        Add(GiftScreen.Build);
        Add(MoreSlotScreen.Build);
        Add(BonusTimeScreen.Build);
        Add(PetScreen.Build);
        Add(SellScreen.Build);
        Add(EggScreen.Build);
        Add(EggsInWorldScreen.Build);
        Add(IndexScreen.Build);
        Add(RadarScreen.Build);
        Add(RebirthScreen.Build);
        Add(SkinShop.Build);
        Add(BikeShop.Build);
    }

    /// <summary>
    /// The type is inferred from the builder's return type: LoadingScreen.Build gives
    /// GUI/LoadingGUI and Backdrop gives GUI/LoadAOAGUI. Renaming a screen class therefore changes
    /// its path, and two builders of one type would claim the same path.
    /// </summary>
    public static void Add<T>(Func<T> build) where T : BaseGUI => Resources.RegisterTemplate($"GUI/{typeof(T).Name}", build);
}
