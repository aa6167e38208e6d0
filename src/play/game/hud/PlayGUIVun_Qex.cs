/*
 * Start subscribes the button handlers, and each of them either opens a screen through the app
 * manager or sends the player home. Going home has two routes into the same GoBack call: the
 * refresh handler serves a player with empty hands, and the fly-back handler goes through a
 * rewarded video. The frame update shows the drop button by the same HasCollected test that turns
 * the refresh handler away.
 */
namespace ToteTown.Play.Game;

/// <summary>Joins the HUD's buttons to the screens and actions of the game.</summary>
public sealed class PlayGUIVun_Qex : Component
{
    public required Button pauseButton;
    public required Button refreshButton;
    public Button? upgradeButton;
    public required Button skinButton;
    public required Button modeButton;
    public required SceneObject dropButton;

    static AppManagerVun_Qex Application => AppManagerVun_Qex.Required;

    static PlayerHub_Qex Player => PlayerHub_Qex.Required;

    public void OnClickPauseButton() => Application.OpenByClick<SettingGUIVun_Qex>("setting");

    public void ClickUpgrade() => Application.OpenByClick<UpgradeGUI_Qex>("upgrade");

    public void ClickSkin() => Application.OpenByClick<SkinGUIVun_Qex>("skin");

    public void ClickMode() => Application.OpenByClick<ModeGUI_Qex>("mode");

    public void OnClickRefreshButton()
    {
        if (Player.HasCollected())
        {
            Application.ShowNotify("Cant go back!!", 1);
            return;
        }
        Log.Info("Go back");
        Application.TrackClickEvent("go_back");
        Player.movement.GoBack();
    }

    /// <summary>The way home for a player who carries something. It is granted however the video ends.</summary>
    public void OnClickFlyBackButton() =>
        AdManager.Required.ShowRewardedVideo("go_back", _ => PlayerHub_Qex.Ins?.movement.GoBack());

    protected override void OnStart()
    {
        pauseButton.Clicked += OnClickPauseButton;
        refreshButton.Clicked += OnClickRefreshButton;
        // This button is optional, and the subscription is skipped where none is assigned.
        upgradeButton?.Clicked += ClickUpgrade;
        skinButton.Clicked += ClickSkin;
        modeButton.Clicked += ClickMode;
    }

    /// <summary>
    /// Polled, so picking up or dropping something need not notify the HUD.
    /// </summary>
    protected override void OnFrame() => dropButton.SetActive(Player.HasCollected());
}
