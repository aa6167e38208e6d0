/*
 * Sets out a single scene to look at: light and camera, the landscape, a particle spray, a running
 * fox and a list of workers. The fountain at (0, 0, 9) is also the middle of the paving, of the
 * spray and of the fox's round. Each of them states that point for itself, so they must be moved
 * together.
 */
namespace ToteTown.Content.Worlds;

/// <summary>A small garden that shows what the engine can draw.</summary>
public static class SampleYard
{
    static readonly Rect Lawn = new(-22, -16, 44, 52);

    /// <summary>
    /// At 40 a second, each living 1 to 1.3 seconds, some 40 to 52 drops are in the air at once.
    /// </summary>
    static readonly ParticleEffect Spray = new()
    {
        Loops = true,
        Rate = 40,
        Shape = EmitterShape.Cone,
        Speed = (3.5f, 4.5f),
        Lifetime = (1, 1.3f),
        Size = (0.15f, 0.3f),
        Gravity = 9,
        Colors = [Color.White, Palette.Water.Lighter(0.6f)],
    };

    public static void Build()
    {
        Daylight.AddSun();
        Quality.LodBias = 2;
        var camera = new SceneObject("Camera").Add<Camera>();
        // From a height of 5, a pitch of 13 degrees meets the ground about 21.7 ahead, near z
        // 12.7, a little beyond the fountain.
        camera.Transform.SetPose(new(0, 5, -9), Quaternion.Euler(13, 0, 0));

        var yard = new SceneObject("Yard");
        // The ground kept clear runs from x -10 to 10 and z -16 to 4, which takes in both the
        // camera and the spot of the chosen worker. It is marked before Dress, which fills the
        // lawn.
        new Landscape(yard)
            .Ground(Terrain.Grass, Lawn).Enclose(Biomes.Meadow, Lawn)
            .Path(Terrain.Path, new(-2, -16, 4, 40)).Circle(Terrain.Paving, new(0, 0, 9), radius: 6)
            .Place(Props.Fountain, new(0, 0, 9))
            .Place(Props.Cottage, new(0, 0, 26), yaw: 180).Place(Props.BlueCottage, new(-13, 0, 18), yaw: 130)
            .Place(Props.Stall, new(9, 0, 14), yaw: 220).Place(Props.Barrel, new(11, 0, 11.5f))
            .Place(Props.Crate, new(7, 0, 16.5f))
            .Row(Props.Lamp, new(-5, 0, 3.5f), new(5, 0, 3.5f), count: 2).Place(Props.Bench, new(-7.3f, 0, 9), yaw: 90)
            .Fence(new(-12, 0, 2), new(-6, 0, 2)).Fence(new(6, 0, 2), new(12, 0, 2))
            .Scatter(Props.Daisies, 8, new(-10, -4, 20, 6)).KeepClear(new(-10, -16, 20, 20))
            .Dress(Biomes.Meadow, Lawn);
        yard.AddChild("Spray", new(0, 3, 9)).Add(new ParticleSystem { Effect = Spray, PlaysOnEnable = true });
        AddStroller(yard);
        AddWorkerList(yard);
    }

    /// <summary>A fox runs round the fountain with a streak behind it.</summary>
    static void AddStroller(SceneObject yard)
    {
        var pivot = yard.AddChild("Round the fountain", new(0, 0, 9));
        var fox = PetModels.All["fox"].Build();
        // The fox stands to the left of the pivot and faces +Z, so a growing yaw carries it
        // forward. On the right it would run backwards.
        fox.Transform.SetParent(pivot.AddChild("Stroller", new(-4.4f, 0.04f, 0)).Transform, keepWorldPose: false);
        fox.Animator.SetFloat(Cues.MoveY.Hash, 1);
        fox.Back.SceneObject.Add(new TrailRenderer { Width = 0.4f, Lifetime = 0.7f, Material = new() { Color = Palette.Money } });
        // A full turn ends at the heading it began with, so the loop shows no jump, and the linear
        // pace keeps the fox from slowing at the seam.
        Tween.Value(0, 360, seconds: 6, yaw => pivot.Transform.LocalEulerAngles = new(0, yaw + 180, 0))
            .Linear().Looped().OwnedBy(fox);
    }

    /// <summary>A list of every worker; the one that is chosen stands on the path under its name.</summary>
    static void AddWorkerList(SceneObject yard)
    {
        Model? shown = null;
        void Show(ModelKind kind)
        {
            // Only one worker stands at a time, so the last one goes before the next is built. On
            // the first call there is none.
            shown?.SceneObject.Destroy();
            shown = kind.Build();
            shown.Transform.SetParent(yard.Transform);
            shown.Transform.SetPose(new(0, 0.02f, 0), Quaternion.Euler(0, 180, 0));
            shown.InfoBar.SceneObject.Sign(Vector3.Zero).Text(kind.Name, 44);
        }

        var list = Canvas.Create("Hud", SortOrder.Hud).Panel(330, 340).At(Anchor.BottomRight, -16, 16)
            .Box("Workers").Filling(new Edges(18, 22, 18, 18)).ScrollList();
        foreach (var kind in WorkerModels.All)
        {
            var portrait = Portrait.Of(() => kind.Build().SceneObject);
            list.Button(kind.Name, Palette.WatchAd, portrait, width: 264).Named(kind.Id).Clicked += () => Show(kind);
        }
        // Fills the path before anything is clicked. It needs at least one model in the list.
        Show(WorkerModels.All[0]);
    }
}
