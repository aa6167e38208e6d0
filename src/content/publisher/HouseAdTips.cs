namespace ToteTown.Content.Publisher;

/// <summary>What the house ads say. A tip has to fit the banner's one line.</summary>
public static class HouseAdTips
{
    public static readonly HouseAdTip[] Workers =
    [
        Tip(Icons.Worker, Palette.WatchAd, "Carry more!", "Upgrade Carry to tote several workers at once."),
        Tip(Icons.Hatch, Palette.Buy, "Hatch a friend!", "In Egg Village, your eggs hatch into pets."),
        Tip(Icons.MoneyBag, Skin.Royal, "Pick up your pay!", "Step on a cash pad to collect a worker's pay."),
        Tip(Icons.Map, Palette.Water, "Go farther!", "The best workers live at the end of the road."),
        Tip(Icons.LuckyBox, Skin.Plain, "Feeling lucky?", "Take a lucky box home and spin for a worker."),
        Tip(Icons.Moon, Skin.Royal, "Stay up late!", "Night events bring rare, glowing workers."),
        Tip(Icons.Speed, Palette.WatchAd, "Beat the waves!", "Dash from shelter to shelter on the beach."),
    ];

    public static readonly HouseAdTip[] Eggs =
    [
        Tip(Icons.Ride, Palette.Danger, "Saddle up!", "Ride a fast pet to fetch eggs from far away."),
        Tip(Icons.Fence, Skin.Plain, "Fill your pens!", "Only the pets in your pens earn money."),
        Tip(Icons.Clover, Palette.WatchAd, "Feeling lucky?", "Egg luck makes every egg hatch rarer pets."),
        Tip(Icons.Moon, Skin.Royal, "Nests empty?", "New eggs appear every morning."),
        Tip(Icons.Wing, Palette.Water, "Take to the sky!", "Only a flying pet reaches the Sky Islands."),
        Tip(Icons.Rebirth, Palette.Buy, "Come back richer!", "Every rebirth multiplies what your pets earn."),
        Tip(Icons.Clock, Skin.Royal, "No need to wait!", "Eggs keep warming while you are away."),
    ];

    /// <summary>
    /// Those of the world that stands or is on its way, so that the video at launch, which comes before the world is built,
    /// speaks of the world that the player is about to play in.
    /// </summary>
    public static HouseAdTip[] ForThisWorld() => WorldLoader_Qex.Ins?.WorldID == EggWorld.SceneName ? Eggs : Workers;

    static HouseAdTip Tip(Sprite icon, Color color, string headline, string body) =>
        new(icon.Enlarged(256), color, headline, body);
}
