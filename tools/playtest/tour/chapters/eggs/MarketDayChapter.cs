/*
 * Takes a rich player through the market in one continuous visit: gifts, egg watch, radar, luck
 * and rebirth. The steps share the player's money and yard, so their order matters: the radar is
 * paid for before BuyLuck presses the button for the greatest upgrade, and BeReborn expects its
 * first attempt to fail after that spending.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A player with money goes round the market, follows a radar, spends the rest on luck and is reborn.</summary>
sealed class MarketDayChapter : Chapter
{
    protected override PlaythroughOptions Options => new()
    {
        Prepare = () => new EggSave().PastTheLessons().WithMoney(10e6).Riding("fox", 1.3f).WithPet("royal_dragon", 1.5f),
    };

    protected override void Play(Playthrough play)
    {
        play.Start().WalkTo(VillagePlan.Gate.Position + Vector3.Back * 24).Face(VillagePlan.Gate.Position).Screenshot("market");
        TakeGifts(play);

        var watch = play.Visit(Scene.Find<TrackCounter>()!);
        play.Screenshot("egg-watch").Expect(watch.spawnedItems.Count > 0).ClearTheWay();
        play.WalkTo(new(-2, 0, 28)).Face(new(-9, 0, 29)).Screenshot("stalls");

        FollowRadar(play);
        BuyLuck(play);
        BeReborn(play);
    }

    /// <summary>
    /// Pays for each gift in adverts, one press and one advert per unit of AdsPrice, so a price of
    /// 3 takes three rounds. The checks afterwards need exactly one egg in the yard, because Single
    /// throws on none or several, and need the owl to be the newest animal.
    /// </summary>
    static void TakeGifts(Playthrough play)
    {
        foreach (var stand in Scene.FindAll<GetAnimalPoint_Qex>())
        {
            play.Approach(stand.watchButton).Face(stand.Transform.Position).Wait(0.3f).Screenshot(stand.data.ID);
            for (int left = stand.data.AdsPrice; left > 0; left--) play.Use(stand.watchButton).WatchAd();
        }
        play.Expect(play.Yard.incubators.Single().SaveData is { WorkerID: "honey_egg", Size: 1.5f });
        play.Expect(play.Yard.animals[^1].SaveData is { WorkerID: "owl", Quality: WorkerQuality.Gold, Size: 1.5f });
    }

    static void FollowRadar(Playthrough play)
    {
        var radars = play.Visit(Scene.Find<GearCounter>()!);
        play.Screenshot("radars").Press(radars.SceneObject.GetInChildren<RadarView_Qex>()!.buyButton).Wait(0.5f);
        // Buying the radar has to set radarWorker; a null ends the chapter here with a clear
        // message instead of a failure further on. The guide line must end at that same egg, and
        // at nothing once the egg is home.
        var egg = play.EggWorld.radarWorker ?? throw new PlaytestException("The radar points at nothing.");
        play.WalkTo(new(0, 0, 28)).Face(egg.Transform.Position).Screenshot("radar")
            .Expect(play.EggWorld.radarTutorial.end == egg.Transform);
        play.WalkTo(egg.Transform.Position, within: 2).Screenshot("radar-egg");
        play.PickUp(egg).CarryEggHome().Expect(play.EggWorld.radarTutorial.end is null);
    }

    static void BuyLuck(Playthrough play)
    {
        var luck = Scene.Find<UpgradeLuckPoint_Qex>()!;
        play.Use(luck.upgradeMaxButton).Wait(0.3f).Screenshot("luck").Expect(play.Owned.LuckLevel > 100);
    }

    /// <summary>
    /// Presses for rebirth twice. The first press must leave the index at 0, and the red dot then
    /// tells when the second can succeed. That one must empty the purse, raise the index to 1 and
    /// reset luck to 0. Both presses go through the screen from the first opening, so this relies
    /// on the second opening showing the same one.
    /// </summary>
    static void BeReborn(Playthrough play)
    {
        var screen = play.Open<RebirthGUI_Qex>(play.PetHud.rebirthButton);
        play.Screenshot("saving-up").Press(screen.rebirthButton).Expect(RebirthData_Pim.RebirthIndex == 0).ClearTheWay();
        play.WaitUntil(() => play.PetHud.rebirthButton.HasRedDot());

        play.Open<RebirthGUI_Qex>(play.PetHud.rebirthButton);
        play.Screenshot("rebirth").Press(screen.rebirthButton).Expect(play.Cash.IsZero());
        play.Wait(0.6f).Screenshot("reborn").Expect(RebirthData_Pim.RebirthIndex == 1 && play.Owned.LuckLevel == 0);
    }
}
