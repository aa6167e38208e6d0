/*
 * Sets up world buttons in the practice yard in two groups, walks to each group, and checks what a
 * press does. The first group crowds three buttons together to see that a click and a key each
 * reach the one intended; the second puts a cash price, an advert count, a lock and a timer side
 * by side. The cash granted at the start pays for the slot later on.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Every kind of world button, three of them on one spot, pressed by click and by key.</summary>
sealed class WorldButtonsChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        var yard = PracticeYard.Enter(play).SceneObject;
        CurrencyManager_Qex.Required.Get(new(2000), quantity: 0);

        var upgrade = yard.UpgradeButton(new(0, 0, 6));
        var sell = yard.SellButton(new(0.8f, 0, 6));
        var take = yard.WorldButton("TAKE", Icons.Carry, new(-0.8f, 0, 6));
        upgrade.SetLevel(11, new(48_500));
        sell.SetPrice(new(1250));
        List<string> presses = [];
        sell.OnClickEvent += () => presses.Add("sell");
        take.OnClickEvent += () => presses.Add("take");
        // At z 5.5 the player is within a unit of all three buttons, which stand at x -0.8, 0 and
        // 0.8 on z 6.
        play.WalkTo(new(0, 0, 5.5f)).Wait(seconds: 0.6f).Screenshot("crowded");
        // The whole list is compared, in order, so a press that lands on a neighbour or counts
        // twice fails.
        play.Use(sell).UseByKey(take).Expect(presses is ["sell", "take"]);

        var slot = yard.BuyButton("UNLOCK", Icons.Unlock, new(-1.5f, 0, 14), radius: 3);
        var video = yard.AdButton("FREE SKIN", "tour", new(1.5f, 0, 14), radius: 3);
        yard.LockButton(new(-1.5f, 0, 12), radius: 3).SetContent("60s");
        yard.AddTimeButton(5, new(1.5f, 0, 12), radius: 3);
        slot.SetPrice(new(1500));
        video.SetTotal(2);
        play.WalkTo(new(0, 0, 13)).Wait(seconds: 0.6f).Screenshot("prices");
        // The 2000 granted less the price of 1500 leaves 500, just under the bound.
        play.Use(slot).Expect(play.Cash < new BigNumber(501));
        // One advert out of the total of two has been watched, hence 1/2.
        play.Use(video).WatchAd().Expect(video.ShownButton?.contentTextPro?.Text == "1/2").Wait(seconds: 0.3f).Screenshot("paid");
    }
}
