/*
 * Presses the HUD's buttons in turn and checks what each does to the player, the settings or the
 * world. The first part stays in the square and ends with a worker flown home. The settings are
 * then changed and read back after a restart, and last comes the trip to the other world.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The HUD's buttons and the small screens behind them, and a setting that outlasts a restart.</summary>
sealed class HudChapter : Chapter
{
    /// <summary>
    /// Looked up at each use, since a restart or a change of world replaces the scene's objects.
    /// </summary>
    static PlayGUIVun_Qex Hud => Scene.Find<PlayGUIVun_Qex>()!;

    protected override PlaythroughOptions Options => new() { Prepare = () => Saves.SetVideos(2) };

    protected override void Play(Playthrough play)
    {
        var home = play.Start().Wait(seconds: 0.5f).Feet;
        play.Click(Named("Jump")).Wait(seconds: 0.25f).Expect(play.Feet.Y > home.Y + 1);
        play.ReadTheHelp(about: "worker");
        play.Press(Hud.refreshButton).Wait(seconds: 0.5f).Expect(Vector3.Distance(play.Feet, home) < 0.5f);
        GoHomeLoaded(play);

        play.Press(Hud.pauseButton).Press(Named("Camera distance")).Press(Named("Toggle", within: "Music"))
            .Screenshot("settings");
        play.Restart().Start().Press(Hud.pauseButton).Wait(seconds: 0.5f);
        // The press before the restart left the slider near its middle, and that value must have
        // been kept.
        play.Expect(Named("Camera distance") is Slider { Value: > 0.4f and < 0.6f });
        play.Expect(!MolAudioSettings.IsOn(AudioMixerGroupType.BgMusic));

        play.ClearTheWay().Press(Hud.modeButton).Wait(seconds: 0.5f).Screenshot("modes");
        play.Press(Scene.FindAll<ModeItem_Qex>()[1].playButton);
        play.Wait(seconds: 0.6f).Screenshot("travel").Start().Expect(Scene.Name == EggWorld.SceneName);
        play.Press(Named("Clock")).Wait(seconds: 0.5f).Screenshot("other-world");
    }

    /// <summary>
    /// With a worker in hand, the refresh button must show a toast and leave the player within half
    /// a unit of the same place.
    /// </summary>
    static void GoHomeLoaded(Playthrough play)
    {
        var worker = play.SpotWorker();
        var far = play.Expect(!Hud.dropButton.IsActive).PickUp(worker).Wait(seconds: 0.5f).Feet;
        play.Press(Hud.refreshButton).Wait(seconds: 0.5f).Screenshot("toast").Expect(Vector3.Distance(play.Feet, far) < 0.5f);
        play.Expect(play.Toast == "Cant go back!!");

        play.Press(Named("Drop")).Wait(seconds: 1).Expect(play.Carried.Count == 0);
        play.PickUp(play.SpotWorker()).Press(Named("Fly home")).SkipAd().Wait(seconds: 0.5f).Expect(play.Home.slots[0].HasWorker);
        play.ClearTheWay();
    }

    /// <summary>
    /// The parent's name tells apart controls that share a name, such as the toggles. Only the
    /// direct parent is compared, and First throws if nothing matches.
    /// </summary>
    static Control Named(string name, string? within = null) =>
        Scene.FindAll<Control>()
            .First(each => each.SceneObject.Name == name && (within is null || each.SceneObject.Parent?.Name == within));
}
