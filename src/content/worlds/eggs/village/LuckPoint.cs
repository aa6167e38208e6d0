namespace ToteTown.Content.Worlds;

/// <summary>The potted clover in the player's yard, at which egg luck is bought.</summary>
static class LuckPoint
{
    const int GuidedUpgrades = 1;

    static readonly ITemplate<TutorialLineVun_Qex> LineToThePot =
        Template.Of(() => new SceneObject("Guide line").AsGuideLine().GivingWay(CanWait));

    /// <summary>
    /// Whether the luck can wait to be bought. While an egg is carried or a radar's egg is sought, that way matters more, as
    /// does an egg ready to hatch at hand for a new player; and out beyond the village, where the player has gone for eggs, a
    /// line back to the pot would trail behind them all the way.
    /// </summary>
    public static bool CanWait() => EggGuides.IsCarrying() || EggGuides.IsHatchingFirst()
        || EggGuides.World?.radarWorker is not null
        || PlayerHub_Qex.Ins is { } player && !VillagePlan.Area.Contains(player.Transform.Position.XZ);

    public static UpgradeLuckPoint_Qex Build(SceneObject world, HatchEggTutorial_Qex hatchGuide)
    {
        var point = VillagePlan.LuckPoint.AddTo(world, "Luck point");
        new Landscape(point).Circle(Terrain.Clover, Vector3.Zero, 2).Place(Props.LuckyPot, new(0, 0, -1));
        // The clover and its sign stand as high as a rider's head, and fade while the camera looks past them at the player.
        var clover = Props.LuckyClover.AddTo(point, new(0, 0.8f, -1), isStatic: false);
        clover.Add(new SpinningAnim { spinY = true, timeDo = 7, startInEnable = true });
        clover.Add<SeeThrough>();

        var sign = point.Sign(new(0, 3.4f, -1), 320, 120);
        sign.SceneObject.Add<SeeThrough>();
        sign.Text("EGG LUCK", 56).Sized(320, 62).At(0, 30);

        // Sunk into the ground, the button that spends everything is never the nearer, and so never has the key. It says
        // how far it takes the luck, or its price would seem to buy nothing in particular.
        UpgradeLuckPoint_Qex? luck = null;
        var reach = new Reach();
        var one = point.BuyButton("LUCK +1", Icons.Clover, radius: 2.3f);
        var all = point.BuyButton("BUY MAX", Icons.Upgrade, Vector3.Down * 0.5f, 2.3f, () => reach.Words(luck?.HighestAffordableLevel));
        all.manualSpend = true;
        luck = point.Add(new UpgradeLuckPoint_Qex
        {
            levelText = sign.Figure(Icons.Clover, 48, y: -30),
            upgradeButton = one,
            upgradeMaxButton = all,
            tutPoint = point.GuidePoint(new(0, 0, 0.6f), LineToThePot),
            tutorialTime = GuidedUpgrades,
            hatchTut = hatchGuide,
        });
        AnimalHouseStorage_Qex.OnChangeLuckLevel.Listen(luck, level =>
        {
            if (level > 0) point.Cheer(Effects.LevelUp, Sfx.Upgrade);
        });
        return luck;
    }

    /// <summary>"TO x10": the luck that the money would buy up to, as the sign over the pot says it. Made anew only when it changes.</summary>
    sealed class Reach
    {
        int level = -1;
        string words = "";

        public string Words(int? highest)
        {
            if (highest is { } now && now != level) (level, words) = (now, $"TO x{now + 1}");
            return words;
        }
    }
}
