namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A new player who does only what the arrows and the hints say, up to the first upgrade and the first lock.</summary>
sealed class GuidesChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().Wait(seconds: 1).Expect(play.Hint == "Follow the arrows!").Screenshot("first-sight");
        play.WalkTo(play.Arrows[3], within: 5).Screenshot("lane");
        play.FollowTheArrows().Wait(seconds: 0.4f).Expect(play.Hint == "Press PICK UP!").Screenshot("pick-up");
        play.Expect(!Scene.Find<TouchPanelTutorial>()!.tutorial.IsActive);

        play.Tap(Key.E).Step(2).Expect(play.Hint == "Carry it to your house!");
        play.Face(play.Arrows[1]).Wait(seconds: 0.4f).Screenshot("way-home").FollowTheArrows().Expect(play.Home.HasWorker());

        play.WaitUntil(() => play.Hint == "Step on the cash pad!", timeout: 4);
        play.WalkTo(play.Home.StartPoint.Position).Face(play.Arrows[^1]).Screenshot("cash-pad").FollowTheArrows();
        play.Expect(play.Cash > BigNumber.Zero);

        // A good first worker pays for an upgrade at once; else the arrows lead out to another.
        play.Step(2).Expect(play.Hint == "Upgrade yourself!" && play.Arrows.Count == 0 || HasLeadOut(play));
        if (HasLeadOut(play)) play.Face(play.Arrows[1]).Wait(seconds: 0.4f).Screenshot("fetch-another");

        FetchAndCollect(play, until: "Upgrade yourself!");
        play.Wait(seconds: 0.4f).Screenshot("upgrade").OpenUpgrades().Screenshot("advice");
        play.Press(Scene.FindAll<UpgradeItem_Qex>().Single(row => row.tutorial.IsActive).Claim).ClearTheWay();
        play.Expect(StatTable.Upgrades.Any(row => row.Data.Level > 0) && Clock.UnscaledTime < 120);

        FetchAndCollect(play, until: "Step on the lock pad!");
        play.Face(play.Arrows[^1]).Screenshot("lock-pad").FollowTheArrows();
        play.Expect(play.Home.SceneObject.GetInChildren<HouseLockerVun_Qex>()!.IsLocked);

        // No lesson is given again; only the bidding to fetch another goes on, for the first few trips.
        play.Restart().Start().Wait(seconds: 4).Expect(HasLeadOut(play) || play.Arrows.Count == 0);
    }

    static bool HasLeadOut(Playthrough play) => play.Hint == "Fetch another worker!" && play.Arrows.Count > 0;

    static void FetchAndCollect(Playthrough play, string until)
    {
        while (play.Hint != until)
        {
            play.PickUp(play.SpotWorker()).Step(2);
            if (play.Hint == "Carry it to your house!" && play.Arrows.Count > 1)
                play.Face(play.Arrows[1]).Wait(seconds: 0.4f).Screenshot("carry-home-again");
            play.CarryHome();
            foreach (var slot in play.Home.GetUsingSlots())
                play.WalkTo(slot.moneyProducer.Transform.Position).WalkTo(play.Home.Transform.Position);
        }
    }
}
