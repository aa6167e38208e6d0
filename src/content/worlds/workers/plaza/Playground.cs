/*
 * Lays out a play area on a strip of sand at the plaza's southern end. Build lays the sand and its
 * props, then adds the climbing tower, the gap between two landings and the waterfall. The public
 * points give the tops of the ledge and tower and the place of the spring, and the tower, its
 * lettering and the streamers are all placed from them, so moving a point moves what hangs on it.
 */
namespace ToteTown.Content.Worlds;

/// <summary>A sandpit under the clock tower: a tower to climb in three ways, a gap to jump, and a water chute.</summary>
public static class Playground
{
    /// <summary>
    /// X and Z give the middle of the block and Y its height, which is why Tower takes Flat for the
    /// foot and Y for the size. The ledge and the tower are 4.5 apart, exactly one BlockWidth, so
    /// they touch, with a step of 1.8 between their tops.
    /// </summary>
    public static readonly Vector3 LedgeTop = new(-16, 3.2f, -37.5f);
    public static readonly Vector3 TowerTop = new(-11.5f, 5, -37.5f);
    public static readonly Vector3 Spring = new(-6.5f, 0, -37.5f);

    const float BlockWidth = 4.5f;

    static readonly Color Coral = Color.Hex(0xFF8A6B), Lilac = Color.Hex(0xA98BFF), Teal = Color.Hex(0x35C9C0);

    static readonly ParticleEffect Foam = Particles.Smoke with
    {
        Loops = true,
        Burst = 1,
        Extents = new(1.3f, 0, 0.2f),
        Size = (0.4f, 0.8f),
        Speed = (1, 2),
    };

    public static void Build(Landscape land)
    {
        var yard = land.Path(Terrain.Sand, new(-20, -42, 40, 11)).Root.AddChild("Playground");
        land.Place(Props.Sandcastle, new(-2.4f, 0, -40)).Place(Props.BlueParasol, new(18.4f, 0, -32.4f))
            .Place(Props.Flagpole, new(-18, 0, -33.2f)).Place(Props.Starfish, new(-4, 0, -33))
            .Place(Props.SwimRing, new(4, 0, -32.6f));
        Tower(yard);
        Gap(land, yard);
        Waterfall(yard.Piece("Waterfall", new(10, 0, -41.2f)));
    }

    static void Tower(SceneObject yard)
    {
        yard.Ledge(LedgeTop.Flat, new(BlockWidth, LedgeTop.Y, BlockWidth), Coral);
        yard.Block(TowerTop.Flat, new(BlockWidth, TowerTop.Y, BlockWidth), Lilac);
        yard.Ladder(TowerTop.Flat + Vector3.Forward * BlockWidth / 2, TowerTop.Y, yaw: 180);
        yard.SpringPad(Spring);

        // Stands 0.05 out from the ledge's front face, since lettering level with the face would
        // flicker or sink into it.
        var name = yard.Lettering(LedgeTop + new Vector3(0, -1.4f, BlockWidth / 2 + 0.05f), 420, 130).Text("PLAY!", 120);
        name.With(new HueTextVun_Qex { text = name, speed = 0.2f });

        var top = yard.Piece("Top", TowerTop);
        Props.Flagpole.AddTo(top, new(-1.7f, 0, -1.7f), scale: 0.7f);
        Props.Balloons.AddTo(top, new(1.7f, 0, -1.7f));
        top.CheerButton();
        Streamers(yard);
    }

    /// <summary>Ribbons trail from whoever flies over the spring.</summary>
    static void Streamers(SceneObject yard)
    {
        var follower = yard.AddChild("Streamers");
        // The lowest float leaves the follower without a near limit in z, which it needs because
        // the spring lies far down at z = -37.5.
        follower.Add(new PlayerFollower_Qex { minZ = float.MinValue });
        // Gives ribbons at x = -0.35, 0 and 0.35. The query is lazy and adds a child for each
        // item, so it must be run through just once, as the spread below does; a second pass would
        // add another set.
        var trails = Particles.Festive.Take(3).Select((color, i) => follower.AddChild("Streamer", new(0.35f * (i - 1), 0.5f, 0))
            .Add(new TrailRenderer { Width = 0.3f, Material = new() { Color = color, IsUnlit = true } }));
        yard.Zone(Spring + Vector3.Up * 2.5f, new(5, 9, 5))
            .Add(new TrailZone { trail = follower.Add(new SmoothTrail { trails = [.. trails] }) });
    }

    static void Gap(Landscape land, SceneObject yard)
    {
        // With the left edge at x = e, the landing fills e - 2 to e, and the stairs climb from the
        // ground at e - 6 to its top at e - 2. The right side mirrors this, so From must lie left
        // of To.
        const float Width = 4, Landing = 2, Run = 4;
        foreach (var (edge, away) in new[] { (PlazaPlan.Gap.From, Vector3.Left), (PlazaPlan.Gap.To, Vector3.Right) })
        {
            yard.Block(edge.Flat + away * Landing / 2, new(Landing, edge.Y, Width), Teal);
            land.Stairs(Palette.Money, edge.Flat + away * (Landing + Run), edge + away * Landing, Width);
        }

        var puddle = Rect.Between(new(PlazaPlan.Gap.From.X, -41), new(PlazaPlan.Gap.To.X, -34.5f));
        land.Pool(Terrain.Water, puddle, height: 0.06f);
        // Only 0.3 high, so that it takes in whoever lands in the puddle and not those who jump
        // across above it. Rect's Y stands for world z here.
        yard.Zone(new(puddle.Center.X, 0, puddle.Center.Y), new(puddle.Size.X, 0.3f, puddle.Size.Y))
            .Add(new FrictionZone { inertia = 1 });
    }

    static void Waterfall(SceneObject fall)
    {
        const float Height = 3;
        var water = new Material { Texture = Obstacles.RunningWater, Tiling = new(2), Glow = 0.5f };
        fall.Block(Vector3.Zero, new(4.4f, Height, 1.4f), Palette.Panel);
        // The water hangs 0.05 before the block, whose front is at 0.7. It is 2.6 wide, twice the
        // 1.3 of Foam's extent, so the two need changing together.
        fall.Piece("Water", new(0, Height / 2, 0.75f))
            .Showing(mesh => mesh.Quad(Color.White, 2.6f, Height).Turned(90, 0, 0), water, moves: true)
            .Add(new AnimatedUVs { speedY = -1.2f });
        fall.Emitter(Foam, new(0, 0.1f, 1));
    }
}
