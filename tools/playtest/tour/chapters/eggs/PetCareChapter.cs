/*
 * Works through a collector's screens in one session: pens, flight, egg list, index and sale. The
 * counts carry over from step to step. The save starts with seven pets and three eggs; SortPens
 * deletes one pet, Hatch brings the number back to seven, and the owl mounted in SortPens is the
 * animal that Fly needs and SellMount sells. Moving a step or changing the save therefore upsets
 * checks in later ones.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A collector sorts out the pens, flies, hatches from the egg list, leafs through the index and sells.</summary>
sealed class PetCareChapter : Chapter
{
    protected override PlaythroughOptions Options => new()
    {
        Prepare = () =>
        {
            // Riding adds the puppy to the six from WithPet, which makes seven. Row finds a pet by
            // its kind, so a second pet of the same kind would make its choice ambiguous.
            new EggSave().PastTheLessons().WithMoney(1500).Riding("puppy", 1.2f)
                .WithPet("lion", 1.4f, WorkerQuality.Gold).WithPet("cloud_serpent", 1.7f, WorkerQuality.Rainbow, isNew: true)
                .WithPet("fox", 1.5f, WorkerQuality.Diamond).WithPet("owl", 1.6f).WithPet("bunny", isNew: true).WithPet("piglet")
                .WithEgg("striped_egg", age: 100).WithEgg("honey_egg", age: 90).WithEgg("crystal_egg", age: 300);
        },
    };

    protected override void Play(Playthrough play)
    {
        play.Start().Wait(1).Screenshot("hud");
        SortPens(play);
        Fly(play);
        Hatch(play);
        Browse(play);
        SellMount(play);
    }

    static void SortPens(Playthrough play)
    {
        var screen = play.Open<AnimalGUI_Qex>(play.PetHud.animalButton);
        // Taking the lion out gives 3/4 and the bunny fills the gap, so the piglet's press finds
        // no room and the count must stay at 4/4. The advert then adds a fifth slot, and equipping
        // the best fills it for 5/5.
        play.Screenshot("pets").Press(Row(play, screen, "lion").unequipButton).Expect(screen.countText.Text == "3/4");
        play.Press(Row(play, screen, "bunny").equipButton).Expect(play.Yard.animals[^1].SaveData.WorkerID == "bunny");
        play.Press(Row(play, screen, "piglet").equipButton).Wait(0.3f).Screenshot("pens-full")
            .Expect(screen.countText.Text == "4/4");
        play.Press(screen.addSlotButton).WatchAd().Press(screen.equipBestButton).Expect(screen.countText.Text == "5/5");
        play.Press(Row(play, screen, "piglet").deleteButton).Expect(play.Owned.animals.Datas.Count == 6);

        screen = play.Open<AnimalGUI_Qex>(play.PetHud.animalButton);
        // Riding takes the owl out of the yard, which must be left with four animals.
        play.Press(Row(play, screen, "owl").rideButton).ClearTheWay().Expect(play.Yard.animals.Count == 4);
    }

    static void Fly(Playthrough play)
    {
        var hud = play.PetHud;
        play.Expect(hud.flyGroup.IsActiveSelf && !hud.jumpGroup.IsActiveSelf);
        play.Hold(0.6f, Key.Space, Key.W).Screenshot("flying").Expect(play.Feet.Y > 2);
        // The rider gets off in mid-air, so 1.5 seconds are allowed for the fall before the feet
        // are checked. The buttons must swap from flying to jumping, and riding again must bring
        // back an animal that can fly.
        play.Press(hud.dismountButton).Wait(1.5f)
            .Expect(play.Feet.Y < 1 && hud.jumpGroup.IsActiveSelf && !hud.flyGroup.IsActiveSelf);
        play.Press(hud.rideButton).Step(2).Expect(play.Player.animator.ridingAnimal is { CanFly: true });
    }

    static void Hatch(Playthrough play)
    {
        var screen = play.Open<EggGUI_Qex>(play.PetHud.eggButton);
        var rows = screen.SceneObject.GetAllInChildren<EggView_Qex>();
        // The text is read before a wait of slightly over a second, so a running countdown must
        // have changed by the time the two are compared.
        string before = rows[1].timeText.Text;
        play.Wait(1.1f).Screenshot("eggs").Expect(rows[1].timeText.Text != before);
        play.Press(rows[1].skipButton).WatchAd().Press(rows[1].hatchButton).WaitUntil(() => play.Owned.animals.Datas.Count == 7);
        // The rows are fetched again because the earlier list was taken before the hatching; three
        // eggs less one leaves two.
        play.Wait(0.5f).Screenshot("hatched").Expect(screen.SceneObject.GetAllInChildren<EggView_Qex>().Count == 2).Wait(3);
    }

    static void Browse(Playthrough play)
    {
        var index = play.Open<IndexGUI_Qex>(play.PetHud.indexButton);
        play.Screenshot("index").ScrollTo<IndexView_Qex>(index.list, row => row.HoldingData.ID == "royal_dragon");
        play.Screenshot("index-end").Press(index.spawnedTabs[1].Require<Button>()).Wait(0.3f).Screenshot("index-eggs");
        // SequenceEqual compares order as well as content, so a missing, extra or misplaced egg
        // fails.
        play.Expect(index.list.Views.Select(row => row.HoldingData).SequenceEqual(EggTable.All.Datas)).ClearTheWay();
    }

    /// <summary>
    /// Sells the first row, which must be the animal being ridden: the player has to end up on foot
    /// with no ride selected, and the pet has to be gone from the collection.
    /// </summary>
    static void SellMount(Playthrough play)
    {
        var screen = play.Visit(Scene.Find<SellCounter>()!);
        play.Screenshot("sell").Press(screen.animals.Views[0].deleteButton);
        play.Expect(play.Player.animator.ridingAnimal is null && play.Owned.SelectedRideID == "");
        play.Expect(play.Owned.animals.Datas.TrueForAll(pet => pet.ID != "pet4"));
    }

    static AnimalView_Qex Row(Playthrough play, AnimalGUI_Qex screen, string kind) =>
        play.ScrollTo<AnimalView_Qex>(screen.animals, row => row.HoldingData.WorkerID == kind);
}
