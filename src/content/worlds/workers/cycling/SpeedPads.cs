namespace ToteTown.Content.Worlds;

/// <summary>Arrows on the road that burst into a streak of sparks behind whoever crosses them.</summary>
static class SpeedPads
{
    static readonly Vector2[] Chevron = [new(-1, -0.5f), new(0, 0.1f), new(1, -0.5f), new(1, 0), new(0, 0.6f), new(-1, 0)];

    static readonly Mesh Arrows = Mesh.Build(mesh => mesh
        .RoundedBox(Palette.WatchAd, 2.6f, 0.1f, 3.2f).At(0, 0.05f, 0).Glowing(0.3f)
        .Prism(Palette.Money, 0.04f, Chevron).Turned(90, 0, 0).At(0, 0.12f, -0.85f).Glowing().Repeated(3, 0, 0, 0.8f));

    static readonly ITemplate<RecyclableObject> Streak = Effects.Pooled(
        "Speed streak", Particles.Ring, Particles.Stars with { Burst = 0, Duration = 1.5f, Rate = 40, Speed = (1, 3) });

    static readonly ITemplate<SpeedUpTrigger> Pad = Template.Of(() =>
    {
        // Its spawner lies on its face, so that the spawner's plane is the ground; the pad stands up again within it.
        var pad = new SceneObject("Speed pad") { Layer = Layers.Zone };
        pad.Add(new BoxCollider { Size = new(2.6f, 3.2f, 1), Center = Vector3.Back / 2, IsTrigger = true });
        var arrows = pad.AddChild("Arrows");
        arrows.Transform.LocalEulerAngles = new(-90, 0, 0);
        arrows.Add(new MeshRenderer { Mesh = Arrows, CastsShadow = false });
        pad.Add<Whoosh>();
        return pad.Add(new SpeedUpTrigger { effect = Streak });
    });

    /// <summary>One pad, which turns up elsewhere in the area whenever it is taken.</summary>
    public static void AddSpeedPad(this SceneObject parent, Rect area)
    {
        var spawner = parent.AddChild("Speed pad spawner", new(area.Center.X, 0, area.Center.Y));
        spawner.Transform.LocalEulerAngles = new(90, 0, 0);
        spawner.Add(new BoostSpawner { template = Pad, rangeX = area.Size.X / 2, rangeY = area.Size.Y / 2 });
    }

    /// <summary>Sounds as the pad is taken, whether by a runner or by a bike, which only one receiver hears of.</summary>
    sealed class Whoosh : Component
    {
        protected override void OnDisable()
        {
            if (Require<SpeedUpTrigger>().IsInPool) AudioManager.Ins?.PlaySFX(Sfx.Boost);
        }
    }
}
