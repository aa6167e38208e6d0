namespace ToteTown.Content.Kit;

/// <summary>Places world buttons. Each shows over its point while the player stands within its radius.</summary>
public static class WorldButtons
{
    const float Reach = 1.8f;
    const float Height = 2;

    extension(SceneObject parent)
    {
        public WorldButtonVun_Qex WorldButton(
            string caption, Sprite icon, Vector3 at = default, float radius = Reach, Color? color = null) =>
            parent.Point(caption, at, radius)
                .Add(new WorldButtonVun_Qex { followerTemplate = ButtonCards.Plain(new(caption, icon, color ?? Skin.Plain)) });

        /// <summary>Its content is a second line under the caption.</summary>
        public TextButtonPoint_Qex TextButton(
            string caption, Sprite icon, Vector3 at = default, float radius = Reach, Color? color = null) =>
            parent.Point(caption, at, radius)
                .Add(new TextButtonPoint_Qex { followerTemplate = ButtonCards.Text(new(caption, icon, color ?? Skin.Plain)) });

        public LockButtonPointVun_Qex LockButton(Vector3 at = default, float radius = Reach) => parent.Point("LOCK", at, radius)
            .Add(new LockButtonPointVun_Qex { followerTemplate = ButtonCards.Text(new("LOCK", Icons.Lock, Skin.Royal)) });

        /// <summary>Paid for with an ad by whoever hears the click.</summary>
        public AddBarrierTimeButtonVun_Qex AddTimeButton(int minutes, Vector3 at = default, float radius = Reach) =>
            parent.Point("ADD TIME", at, radius).Add(new AddBarrierTimeButtonVun_Qex
            {
                time = minutes,
                followerTemplate = ButtonCards.Text(new("STAY LOCKED", Icons.Video, Palette.WatchAd)),
            });

        /// <param name="badge">What the price buys, where that varies.</param>
        public BuyButtonPoint_Qex BuyButton(
            string caption, Sprite icon, Vector3 at = default, float radius = Reach, Func<string>? badge = null) =>
            parent.Point(caption, at, radius)
                .Add(new BuyButtonPoint_Qex { followerTemplate = ButtonCards.Buy(new(caption, icon, Palette.Buy), badge) });

        public UpgradeButtonPointVun_Qex UpgradeButton(Vector3 at = default, float radius = Reach) =>
            parent.Point("UPGRADE", at, radius).Add(new UpgradeButtonPointVun_Qex
            {
                followerTemplate = ButtonCards.Upgrade(new("UPGRADE", Icons.Upgrade, Palette.Buy)),
            });

        public WorldSellButtonVun_Qex SellButton(Vector3 at = default, float radius = Reach) => parent.Point("SELL", at, radius)
            .Add(new WorldSellButtonVun_Qex { followerTemplate = ButtonCards.Text(new("SELL", Icons.Sell, Palette.Danger)) });

        public WatchAdsButtonVun_Qex AdButton(
            string caption, string placement = "", Vector3 at = default, float radius = Reach) =>
            parent.Point(caption, at, radius).Add(new WatchAdsButtonVun_Qex
            {
                total = 1,
                location = placement,
                followerTemplate = ButtonCards.Text(new(caption, Icons.Video, Palette.WatchAd)),
            });

        /// <summary>The reward at the top of a climb: confetti and a fanfare.</summary>
        public void CheerButton(float radius = Reach)
        {
            var confetti = parent.Spawner(Effects.Confetti);
            parent.WorldButton("HOORAY!", Icons.Star, radius: radius).OnClickEvent += () =>
            {
                confetti.Play();
                AudioManager.Ins?.PlaySFX(Sfx.Win);
            };
        }

        SceneObject Point(string name, Vector3 at, float radius)
        {
            var point = parent.Piece(name, at, layer: Layers.Zone);
            point.Add(
                new CylinderCollider { Radius = radius, Height = Height, Center = new(0, Height / 2, 0), IsTrigger = true });
            return point;
        }
    }

    /// <summary>
    /// Lets the button be used from this high over its point, as from the saddle of a flier, in place of the usual two metres.
    /// Only for points with nothing built over them: it reaches through any floor above.
    /// </summary>
    public static T Overhead<T>(this T button, float height) where T : Component
    {
        var trigger = button.SceneObject.Require<CylinderCollider>();
        (trigger.Height, trigger.Center) = (height, new(0, height / 2, 0));
        return button;
    }

    /// <summary>Gives the button other words, at once where it is showing: a player may be standing at it.</summary>
    public static void Retitle<T>(this WorldButtonPointVun_Qex<T> button, ITemplate<T> card) where T : FollowTransformButtonVun_Qex
    {
        button.followerTemplate = card;
        if (button.ShownButton is null) return;
        button.Interactable = false;
        button.Interactable = true;
    }

    /// <summary>A pad that presses the button for whoever waits on it. It must lie well inside the button's radius.</summary>
    public static WatchAdsButtonVun_Qex WithPad(this WatchAdsButtonVun_Qex button, Vector3 at = default, float radius = 0.6f)
    {
        var pad = button.SceneObject.Point("Pad", at, radius).Showing(mesh => mesh
            .Cylinder(Palette.WatchAd, radius, 0.1f).At(0, 0.05f, 0).Glowing(0.3f)
            .Torus(Color.White, radius, 0.06f).At(0, 0.08f, 0), moves: true);
        pad.FloorSign(height: 0.12f).Icon(Icons.Video, 150 * radius);
        pad.Add(new StartFillTriggerVun_Qex { button = button });
        return button;
    }
}
