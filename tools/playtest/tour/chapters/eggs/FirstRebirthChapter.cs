/*
 * Plays from nothing to the first rebirth by hatching, trading and shopping, and pays with videos
 * where it can. Each step leaves what the next one needs: the hatched pet, the flier from the
 * stand and the money that SaveUp waits for. The rebirth comes last, and a restart then checks
 * that the world and the estate were kept.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>From an empty save to a rebirth in one sitting, with videos for whatever the money does not reach.</summary>
sealed class FirstRebirthChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().ChangeWorld(EggWorld.SceneName).Wait(0.5f);
        HatchTheFirstEgg(play);
        play.TakeBotsPet();
        FlyAndTrade(play);
        Shop(play);

        var screen = play.Open<RebirthGUI_Qex>(play.PetHud.rebirthButton);
        play.WatchFor(screen.watchRebirthButton).Wait(0.6f).Screenshot("reborn").Expect(RebirthData_Pim.RebirthIndex == 1);

        string owned = play.Estate;
        play.Restart().Start().Expect(Scene.Name == EggWorld.SceneName && play.Estate == owned);
    }

    /// <summary>
    /// The hatch button is reached through the guide's goal, so this also fails if the guide does
    /// not point to the incubator once the egg is ready.
    /// </summary>
    static void HatchTheFirstEgg(Playthrough play)
    {
        play.PickUp(play.GuidesGoal<AnimalWorker_Qex>()).CarryEggHome().WaitUntil(play.Yard.HasHatchableEgg).Step();
        play.Use(play.GuidesGoal<EggIncubator_Qex>().hatchButton).WaitUntil(() => play.Yard.animals.Count == 1);
    }

    /// <summary>Rides the stand's owl, pens the starter pet that this sets free, and then sells it.</summary>
    static void FlyAndTrade(Playthrough play)
    {
        // Noted before the mount changes, as the selected ride is another pet afterwards.
        string starter = play.Owned.SelectedRideID;
        play.PayInAds(Scene.FindAll<GetAnimalPoint_Qex>().Single(stand => !stand.data.IsLucky).watchButton);
        // The newest pet is the last in the list, so this must be read straight after the stand
        // has paid out.
        string flier = play.Owned.animals.Datas[^1].ID;

        var pets = play.Open<AnimalGUI_Qex>(play.PetHud.animalButton);
        play.Press(Row(flier).rideButton).Press(Row(starter).equipButton).Expect(play.Owned.IsEquiping(starter));
        // Holding Space for 0.8 s must leave the feet above 2.
        play.ClearTheWay().Hold(0.8f, Key.Space).Screenshot("flying").Expect(play.Feet.Y > 2);

        var stall = play.Visit(Scene.Find<SellCounter>()!);
        play.Press(play.ScrollTo<AnimalSellView>(stall.animals, row => row.HoldingData.ID == starter).deleteButton);
        // Checks by ID that the sold pet is gone from the whole list, not just from the stall.
        play.Expect(play.Owned.animals.Datas.TrueForAll(pet => pet.ID != starter)).ClearTheWay();

        AnimalView_Qex Row(string id) => play.ScrollTo<AnimalView_Qex>(pets.animals, row => row.HoldingData.ID == id);
    }

    static void Shop(Playthrough play)
    {
        var (luck, pens) = (Scene.Find<UpgradeLuckPoint_Qex>()!, Scene.Find<AddSlotPoint_Qex>()!);
        SaveUp(luck.upgradeButton.currentPrice).Use(luck.upgradeButton).Step(2).Expect(play.Owned.LuckLevel == 1);
        SaveUp(pens.buyButton.currentPrice).Use(pens.buyButton).Step(2).Expect(play.Owned.MaxSlot > play.Owned.defaultSlotCount);

        // The radar screen is opened only once the cheapest entry's wait is over, taking the price
        // of the first row in the table.
        var radars = SaveUp(RadarTable.All.Datas[0].Price).Open<RadarGUI_Qex>(play.PetHud.radarButton);
        play.Press(radars.SceneObject.GetInChildren<RadarView_Qex>()!.buyButton).Wait(0.5f);
        // The radar must have chosen an egg by now; if not, the chapter stops with a message of
        // its own.
        play.PickUp(play.EggWorld.radarWorker ?? throw new PlaytestException("The radar points at nothing."));
        // Waits for the carried egg's time to run out and turns down the offer, which must leave
        // the hands empty.
        play.WaitUntil(() => Scene.Find<BonusTimeGUI>() is not null).Press(Scene.Find<BonusTimeGUI>()!.denyButton);
        play.Expect(play.CarriedEgg is null);

        // The way is cleared at every test of the condition, so a popup that opens during the wait
        // does not stay in front.
        Playthrough SaveUp(BigNumber price) => play.WaitUntil(() => play.ClearTheWay().Cash >= price, timeout: 120);
    }
}
