/*
 * Checks that turning down an offer changes nothing and that watching its ad adds exactly one
 * place. The counts build on each other: one worker is carried, then two once the carry offer is
 * taken, then one again when the house gains a slot and seats the other.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The carry slot and the house slot, each refused and then taken.</summary>
sealed class OffersChapter : Chapter
{
    const int OpenSlots = 9;

    protected override PlaythroughOptions Options => new()
    {
        Prepare = () =>
        {
            Saves.SkipWorkerLessons();
            // Fills slots 1 to 9, so that coming home with workers brings up the slot offer
            // instead of seating them.
            for (int slot = 1; slot <= OpenSlots; slot++) Saves.SeatWorker(slot, "baker");
        },
    };

    protected override void Play(Playthrough play)
    {
        var second = play.Start().PickUp(play.SpotWorker()).SpotWorker();
        var gift = play.Use(second.buyButton).Await<GiftGUIWov_Qex>();
        play.Screenshot("carry").Press(gift.noThanksButton).AwaitControl().Expect(play.Carried.Count == 1);
        play.Use(second.buyButton).Press(gift.acceptButton).WatchAd().AwaitControl().PickUp(second);

        var slots = EnterHouse(play);
        play.Screenshot("slot").Press(slots.closeButtons[0]).AwaitControl().Expect(play.Carried.Count == 2);
        play.Press(EnterHouse(play).getButton).WatchAd().AwaitControl().Step(2);
        // Of two carried, one is seated, which makes 9 + 1 = 10 slots in use.
        play.Expect(play.Carried.Count == 1 && play.Home.GetUsingSlots().Count == OpenSlots + 1);
    }

    // The last steps are taken by hand, since the autopilot would close the offer.
    static GetMoreSlotGUI_Qex EnterHouse(Playthrough play)
    {
        var home = play.Home.Transform;
        return play.WalkTo(home.TransformPoint(new(0, 0, 14))).Face(home.Position).Hold(1, Key.W).Await<GetMoreSlotGUI_Qex>();
    }
}
