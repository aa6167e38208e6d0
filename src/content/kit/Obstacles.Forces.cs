/*
 * Builds the obstacles that push whatever touches them: springs, belts, ice, water and wind. Each
 * method assembles a visible piece, then adds the component that pushes, either on the piece
 * itself or on a zone laid over it. Where a surface scrolls, its rate is worked out from the same
 * speed as the push, so that the picture and the motion agree. Conveyor lays a BikeStrip on top of
 * itself, and so moves both walkers and bikes.
 */
namespace ToteTown.Content.Kit;

public static partial class Obstacles
{
    /// <summary>
    /// World length of one repeat of the Chevron texture: a belt 8 long shows 5 arrowheads. The
    /// scroll rate is divided by it too.
    /// </summary>
    const float ChevronSpacing = 1.6f;
    /// <summary>
    /// BikeStrip adds this to the height that it is given, and Brook draws its water this far up.
    /// </summary>
    const float StripHeight = 0.08f;
    /// <summary>
    /// Sets both the lift and the speed of the streaks, so that the wind looks as fast as it
    /// carries.
    /// </summary>
    const float WindSpeed = 9;

    /// <summary>One arrowhead that points along +V.</summary>
    static readonly Texture Chevron = Texture.Painted(128, 64, canvas =>
    {
        canvas.Clear(Color.Hex(0x4A4470).ToSkia());
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, StrokeWidth = 11, StrokeCap = SkiaSharp.SKStrokeCap.Round };
        paint.Color = Palette.Money.ToSkia();
        // The strokes meet at (64, 18). Canvas Y runs downward, so this tip is toward the top of
        // the picture. With their width they span 12.5 to 51.5 of the 64 rows, clear of the seam
        // between repeats.
        canvas.DrawLine(30, 46, 64, 18, paint);
        canvas.DrawLine(98, 46, 64, 18, paint);
    }, repeats: true);

    /// <summary>Streaks that lie along V.</summary>
    internal static readonly Texture RunningWater = Texture.Painted(64, 64, canvas =>
    {
        canvas.Clear(Palette.Water.ToSkia());
        // The streaks are 28 tall and end at 32, 58 and 42, inside the 64 rows, so none is cut at
        // the seam.
        foreach (var (x, y) in new[] { (6, 4), (26, 30), (46, 14) }) canvas.Round(new(x, y, x + 8, y + 28), 4, Palette.Horizon);
    }, repeats: true);

    extension(SceneObject parent)
    {
        /// <summary>Throws whoever jumps onto it about <paramref name="height"/> into the air.</summary>
        public SceneObject SpringPad(Vector3 at, float height = 7)
        {
            var pad = parent.Piece("Spring", at).Showing(mesh => mesh
                .Cylinder(Palette.Ink, 1.4f, 0.12f).At(0, 0.06f, 0)
                .Torus(Metal, 0.9f, 0.07f).At(0, 0.18f, 0).Repeated(3, 0, 0.13f, 0)
                .Cylinder(Palette.Danger, 1.45f, 0.16f).At(0, 0.54f, 0)
                .Torus(Palette.Panel, 1.45f, 0.11f).At(0, 0.54f, 0)
                .Torus(Palette.Panel, 0.7f, 0.14f).Scaled(1, 0.2f, 1).At(0, 0.62f, 0), moves: true);
            // Its top, at 0.62, is level with that of the red plate, which is 0.16 thick about
            // 0.54.
            pad.Add(new CylinderCollider { Radius = 1.5f, Height = 0.62f, Center = new(0, 0.31f, 0) });
            pad.Add(new SpringAnimation { scaleUp = new(1.15f, 0.55f, 1.15f), timeScaleUp = 0.05f, sound = Sfx.Spring });

            // A spring throws twice for each landing.
            pad.Add(new Spring { force = MathF.Sqrt(2 * AvatarBody.Gravity * height) / 2 });
            return pad;
        }

        /// <summary>A belt that runs along its +Z.</summary>
        public SceneObject Conveyor(Vector3 at, float width, float length, float speed, float yaw = 0)
        {
            const float Height = 0.2f;
            var conveyor = parent.Piece("Conveyor", at, yaw).Filling(new(width, Height, length)).Showing(mesh => mesh
                .RoundedBox(Palette.Danger, 0.3f, Height + 0.08f, length + 0.4f).At(width / 2, Height / 2, 0).Mirrored()
                .Cylinder(Metal, Height * 0.6f, width).Turned(0, 0, 90).At(0, Height / 2, length / 2).Around(2));
            // This moves characters; bikes are pushed by the zone that the strip below brings with
            // it.
            conveyor.Add(new ForceGround { force = speed });

            // BikeStrip raises its belt by StripHeight itself, so 0.2 - 0.08 goes in and the belt
            // ends up at 0.2, the top of the conveyor. It needs no yaw, as its parent is already
            // turned.
            conveyor.BikeStrip(Vector3.Up * (Height - StripHeight), width, length, speed);
            return conveyor;
        }

        /// <summary>Arrows that run along their +Z, and carry bikes with them.</summary>
        public SceneObject BikeStrip(Vector3 at, float width, float length, float speed, float yaw = 0)
        {
            // Tiling depends on the length, so each belt has a material of its own. Across the
            // width there is one arrowhead, however wide the belt.
            var rubber = new Material { Texture = Chevron, Tiling = new(1, length / ChevronSpacing) };
            var belt = parent.Piece("Belt", at + Vector3.Up * StripHeight, yaw)
                .Showing(mesh => mesh.Quad(Color.White, width, length), rubber, moves: true);
            // Lowering the offset moves the picture up V, which is the way the arrows point. At
            // speed 3.2 it runs 2 repeats a second, or 3.2 units.
            belt.Add(new MaterialOffsetAnim { deltaSpeed = new(0, -speed / ChevronSpacing) });

            // Narrower than it looks, because a bike's body is far wider than its tyres.
            belt.Zone(Vector3.Zero, new(Math.Max(0.1f, width - 1.2f), 0.4f, length))
                .Add(new PhysicForceGround { dir = belt.Transform, force = PlayerBike.PushFor(speed) });
            return belt;
        }

        /// <summary>A frozen puddle, on which walkers slip outward.</summary>
        public SceneObject IcePatch(Vector3 at, float radius)
        {
            const float Height = 0.08f;
            var ice = parent.Piece("Ice", at).Showing(mesh => mesh
                .Cylinder(Color.Hex(0xA8E4FF), radius, Height).At(0, Height / 2, 0).Glowing(0.25f)
                .Torus(Color.White, radius, 0.2f).Scaled(1, 0.7f, 1).At(0, 0.04f, 0)
                .Quad(Color.White, 0.14f, radius * 0.6f).Turned(0, 35, 0).At(-radius * 0.4f, Height + 0.01f, radius * 0.2f)
                .Repeated(3, radius * 0.35f, 0, -radius * 0.18f));
            // Raised by half its height, so that it stands on the ground and its top meets the
            // visible ice.
            ice.Add(new CylinderCollider { Radius = radius, Height = Height, Center = Vector3.Up * Height / 2 });

            // Only what exceeds the rate at which a character's push dies away builds up.
            ice.Add(new ForceGround { pushFromCenter = true, AddForce = true, force = AvatarBody.PushDecay + 6 });
            ice.Add(new PhysicGroundRuk { inertiaForce = 2 });
            return ice;
        }

        /// <summary>Shallow water that carries waders round its bends, which are square and in world space.</summary>
        public void Brook(Vector3[] bends, float width, float speed)
        {
            const float StreakLength = 2;
            // One list serves all the stretches and is still growing when the first zones receive
            // it; a copy would give those only the points so far. A stretch 3 long adds points at
            // 0, 1 and 2, and its end comes from the start of the next, so the last bend itself is
            // not added.
            List<Vector3> course = [];
            // Pairs each bend with the one after it, so fewer than two bends build nothing.
            foreach (var (from, to) in bends.Zip(bends.Skip(1)))
            {
                var (way, length) = ((to - from).Normalized, Vector3.Distance(from, to));

                // The current turns half way between two points, so they have to lie close together.
                for (float along = 0; along < length; along++) course.Add(from + way * along);

                var water = new Material { Texture = RunningWater, Tiling = new Vector2(width, length) / StreakLength };
                // Shifted back by half the width, so that at a square bend the next stretch fills
                // the corner and the two do not overlap. With width 2, a stretch from 0 to 10 is
                // centred on 4 and covers -1 to 9; the next, running across, covers 9 to 11.
                var reach = parent.Piece("Brook", (from + to - way * width) / 2, Quaternion.LookRotation(way).EulerAngles.Y)
                    .Showing(mesh => mesh.Quad(Color.White, width, length).At(0, StripHeight, 0), water, moves: true);
                reach.Add(new AnimatedUVs { speedY = -speed / StreakLength });
                reach.Zone(Vector3.Zero, new(width, 0.3f, length)).Add(new ForcePathArea { path = course, force = speed });
            }
        }

        /// <summary>A fan in the ground whose wind lifts whoever walks over it.</summary>
        public SceneObject Updraft(Vector3 at, float height)
        {
            var fan = parent.Piece("Updraft", at).Showing(mesh => mesh
                .Cylinder(Palette.Ink, 1.6f, 0.06f).At(0, 0.03f, 0)
                .Torus(Palette.WatchAd, 1.6f, 0.16f).At(0, 0.06f, 0)
                .Ball(Palette.Horizon, 0.35f, 0.04f, 0.65f).Turned(0, 20, 0).At(0, 0.08f, 0.75f).Around(5));
            // Without gravity the wind alone sets the climb.
            fan.Zone(Vector3.Zero, new(2.6f, height, 2.6f)).Add(new ForceDirectionArea
            {
                useVector3 = true,
                directionVector = Vector3.Up,
                force = WindSpeed,
                disableGravity = true,
            });
            // The time that wind takes to reach the top: 1 second for a height of 9.
            fan.AddChild("Wind").Add(new ParticleSystem { Effect = Wind(seconds: height / WindSpeed), PlaysOnEnable = true });
            return fan;
        }
    }

    /// <summary>
    /// For 1 second, streaks travel from 8 × 0.8 = 6.4 to 10 × 1 = 10 units, so they thin out
    /// around the top of a lift 9 high rather than ending at one level.
    /// </summary>
    static ParticleEffect Wind(float seconds) => new()
    {
        Loops = true,
        Rate = 30,
        Shape = EmitterShape.Cone,
        Extents = new(1.3f),
        Spread = 2,
        Speed = (WindSpeed - 1, WindSpeed + 1),
        Lifetime = (seconds * 0.8f, seconds),
    };
}
