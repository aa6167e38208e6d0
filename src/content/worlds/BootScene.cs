/*
 * Assembles what the whole game runs on. Build starts the publisher services and the offline
 * notice, then hangs the managers on one object tagged to survive scene changes, and passes that
 * object to two helpers, one for boosters and offers, one for day and night. The listeners
 * registered here look up the audio manager only when their event fires, not while the scene is
 * being put together.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The first scene: the managers, the sound and the sky, all of which outlive every world.</summary>
public static class BootScene
{
    public const string Name = "boot";

    /// <summary>How long day takes to turn into night, and night into day: long enough to be seen as a dusk and a dawn.</summary>
    public const float DuskSeconds = 8;

    public static void Build()
    {
        PublisherServices.Build();
        OfflineNotice.Build();

        var game = new SceneObject("Game");
        game.Add<DontDestroyTag>();
        SoundDesk.AddTo(game);
        game.Add<EscapeKey>();
        game.Add<AppRemoteDatasVun_Qex>();
        game.Add(new CurrencyManager_Qex { ID = "cash", defaultMoney = BigNumber.Zero });
        game.Add(new GameplayTime_Qex { updateTimer = new(1) { unscaledTime = true }, engagementTimes = [1, 5, 10, 30, 60] });
        // The icons lie in the order of the enum's values, so a quality's number is also its place
        // in the list only while those values run from 0 without gaps.
        game.Add(new AppManagerVun_Qex
        {
            bgSound = Music.Theme,
            rarityColors = Palette.Rarities,
            qualityColors = Auras.Colors,
            qualityIcon = [.. Enum.GetValues<WorkerQuality>().Select(Icons.Of)],
        });
        game.Add<DataManagerVun_Qex>();
        game.Add<WorldLoader_Qex>();
        game.Add<ModeManager_Qex>();
        BoostersAndOffers(game);
        DayAndNight(game);
    }

    static void BoostersAndOffers(SceneObject game)
    {
        var boosters = game.Add(new BoosterManagerVun_Qex
        {
            shieldBooster = BoosterTable.Shield,
            baseShieldDelay = BoosterTable.ShieldOfferGap,
            increaseShieldDelay = BoosterTable.GapPerRefusal,
        });
        BoosterManagerVun_Qex.OnUseBooster.Listen(boosters,
            (booster, _) => AudioManager.Required.PlaySFX(booster == BoosterTable.Shield ? Sfx.Shield : Sfx.Boost));

        // On game time, so that no offer falls due behind another popup.
        game.Add(new BonusMoneyManagerVun_Qex { timer = new(60), delayTimer = new(15) });
        game.AddChild("Hands full!").Add<GiftManager_Qex>();
    }

    static void DayAndNight(SceneObject game)
    {
        var sun = Daylight.AddSun();
        // The sun is made apart from the game object and has to become its child to outlive a
        // world with it. Keeping the world pose leaves its angle as it was.
        sun.Transform.SetParent(game.Transform, keepWorldPose: true);
        var air = Atmosphere.Current;
        var days = game.AddChild("Day and night");
        // The environment is added within the initializer, so it is already on the object when the
        // manager joins it.
        days.Add(new DayTimeManager_Qex
        {
            dayConfig = NightTable.Day,
            nightConfig = NightTable.Night,
            saveCycleTimer = new(10),
            events = NightTable.Create(),
            environment = days.Add(new EventEnvironment_Qex
            {
                light = sun,
                fadeTime = DuskSeconds,
                defaultSettings = new() { Skybox = air.Sky, AmbientColor = air.Ambient, FogColor = air.FogColor },
            }),
        });
        DayTimeManager_Qex.OnChangeCycle.Listen(days.Require<DayTimeManager_Qex>(), Ring);
    }

    static void Ring(bool isDay)
    {
        // A change of cycle that comes before the app manager is initialized passes without a
        // bell.
        if (AppManagerVun_Qex.Required.IsInitialized) AudioManager.Required.PlaySFX(isDay ? Sfx.DayBell : Sfx.NightBell);
    }
}
