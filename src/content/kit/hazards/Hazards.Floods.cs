namespace ToteTown.Content.Kit;

// The dangers that cover a whole area, and from which only height saves.
public static partial class Hazards
{
    /// <summary>A well-timed plain jump just clears it. The foam on its crest rises a little higher.</summary>
    public const float WaveHeight = 1.7f;

    const float WaveSpeed = 13;

    /// <summary>How far the curl of a wave reaches ahead of its middle.</summary>
    const float WaveFront = 1.2f;

    /// <summary>How far out at sea a wave rises.</summary>
    const float Offing = 22;

    static readonly Material Heat = new() { Blend = Blend.Alpha, IsUnlit = true, Color = Color.Hex(0xFF3B1F, 0.45f) };

    extension(SceneObject parent)
    {
        /// <summary>Waves that roll in from -X, sweep an area, and sink into whatever bounds it.</summary>
        /// <param name="wall">Where something stands that the waves must break on, in place of the cliffs past the area.</param>
        public WaveSpawner_Qex Surf(Rect area, float every, float? wall = null)
        {
            var sea = parent.AddChild("Surf", new(area.Center.X, 0, area.Center.Y));
            float end = wall - area.Center.X - WaveFront ?? area.Width / 2 + 4;
            var (from, to) = (new Vector3(-area.Width / 2 - Offing, 0, 0), new Vector3(end, 0, 0));
            var notice = new DangerNotice(parent, Around(area), "Next wave", Icons.Clock, Palette.Water, "WAVE! CLIMB UP!");
            var spawner = sea.Add(new WaveSpawner_Qex
            {
                minDistance = area.Height * 1.3f,
                time = Vector3.Distance(from, to) / WaveSpeed,
                timer = new(every),
                waves = [Wave("Wave", area.Height, rider: null), Wave("Duck wave", area.Height, Props.RubberDuck)],
                startPoint = sea.Piece("Offing", from, yaw: 90).Transform,
                endPoint = sea.Piece("Shore", to, yaw: -90).Transform,
                countDown = notice.Countdown,
            });
            sea.Add(new ShownWhile { shown = notice.Warning, condition = IsWaveComing });
            return spawner;

            bool IsWaveComing() => sea.Transform.Children[^1] is var wave && wave.SceneObject.Get<Wave_Qex>() is not null
                && wave.Position.X < PlayerHub_Qex.Required.CurrentPos.X + 2
                && PlayerHub_Qex.Required.CurrentPos.X < sea.Transform.Position.X + end + WaveFront;
        }

        /// <summary>Lava that wells up through the floor of a basin, almost to its rim. The floor glows first.</summary>
        public Lava_Qex RisingLava(Rect basin, float floor, float rim, float calmFor)
        {
            var lava = parent.AddChild("Lava", new(basin.Center.X, floor, basin.Center.Y));
            var notice = new DangerNotice(parent, Around(basin), "Lava rises", Icons.Lava, Flame, "LAVA! CLIMB UP!");

            var surface = lava.AddChild("Surface")
                .Showing(mesh => mesh.Quad(Color.White, basin.Width, basin.Height), Terrain.Lava.Surface, moves: true);
            var depths = surface.Zone(Vector3.Down * 4, new(basin.Width, 3.8f, basin.Height));
            depths.Add(new TrapTrigger_Qex { cause = "Too hot! The lava got you!" });
            depths.Add(new Splash { spray = Splash.Sparks, sound = Sfx.Sizzle });

            var glow = lava.AddChild("Warning", Vector3.Up * 0.14f)
                .Showing(mesh => mesh.Quad(Color.White, basin.Width, basin.Height), Heat, moves: true);
            glow.Add(new Alarm { sound = Sfx.Rumble, reach = basin.Height });
            glow.Add(new Alarm { sound = Sfx.Warning, reach = basin.Height });
            glow.SetActive(false);
            lava.Add(new ShownWhile
            {
                shown = notice.Warning,
                condition = () => glow.IsActiveSelf || surface.Transform.LocalPosition.Y > 0,
            });

            return lava.Add(new Lava_Qex
            {
                timeWait = calmFor,
                timeWarning = 2,
                timeUp = 1.6f,
                stayTime = 1.8f,
                timeDown = 1.2f,
                countdown = notice.Countdown,
                surface = surface.Transform,
                start = lava.AddChild("Low", Vector3.Down * 0.3f).Transform,
                end = lava.AddChild("High", Vector3.Up * (rim - floor - 0.5f)).Transform,
                warning = glow,
            });
        }
    }

    /// <summary>With the ground at both ends from which a player watches for the moment to go.</summary>
    static Rect Around(Rect area) => new(area.X, area.Y - 7, area.Width, area.Height + 14);

    static ITemplate<Wave_Qex> Wave(string name, float width, Prop? rider) => Template.Of(() =>
    {
        const float FoamSpacing = 1.5f;
        const float FoamHeight = 0.36f;

        // Its crest is as high as it reaches, and the foam on it stays lower than a deck's planks, under which it runs.
        Vector2[] curl =
        [
            new(-4, -0.5f), new(WaveFront, -0.5f), new(0.9f, 0.1f), new(0.4f, 0.7f),
            new(0.6f, 1.2f), new(1.1f, 1.35f), new(0, WaveHeight), new(-1.4f, 1),
        ];
        int puffs = (int)(width / FoamSpacing) + 1;

        var wave = new SceneObject($"{name} {width}");
        var water = wave.AddChild("Water").Showing(mesh => mesh
            .Prism(Color.Hex(0x2FB4F0), width, curl).Turned(0, -90, 0).Glowing(0.35f)
            .Ball(Color.White, 1, FoamHeight, 0.7f).Smoothed(0.4f).At(-width / 2, WaveHeight - 0.2f, 0.6f)
            .Repeated(puffs, FoamSpacing, 0, 0).Glowing(0.5f)
            .Box(Color.White, width, 0.12f, 1).At(0, 0.05f, 1.3f).Glowing(0.5f), moves: true);
        rider?.AddTo(water, new(width * -0.15f, WaveHeight, 0), isStatic: false);
        water.Add(new SpringAnimation
        {
            playOnEnable = true,
            startScale = new(1, 0.05f, 1),
            scaleUp = new(1, 1.5f, 1),
            timeScaleUp = 0.9f,
            timeScaleDown = 0.6f,
        });
        water.Add(new Alarm { sound = Sfx.Wave, reach = width });
        wave.Zone(Vector3.Zero, new(width, WaveHeight, 1.4f)).Knocking(Vector3.Right, Sfx.Splash);
        return wave.Add<Wave_Qex>();
    });
}
