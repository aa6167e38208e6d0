namespace ToteTown.Content.Kit;

/// <summary>
/// Dangers, each with its look, its warning and its sound. They are placed by the middle of their base, and areas are
/// rectangles on the map, both in the parent's space.
/// </summary>
public static partial class Hazards
{
    /// <summary>Higher than anyone can jump.</summary>
    public const float Headroom = 16;

    static readonly Color Steel = Color.Hex(0xD5DCEA);
    static readonly Color Flame = Color.Hex(0xFF6A24);

    static readonly Material Glass = new() { Blend = Blend.Alpha };

    static readonly Mesh Flames = Mesh.Build(mesh => mesh
        .Lathe(Flame, [new(0.3f, 0), new(0.72f, 0.8f), new(0.5f, 1.8f), new(0, 3.2f)], sides: 6).Glowing()
        .Lathe(Palette.Money, [new(0.4f, 0), new(0.55f, 0.6f), new(0, 1.9f)], sides: 4).At(0, 0, 0.35f).Around(2).Glowing());

    static readonly Mesh Spikes = Mesh.Build(mesh => mesh.Cone(Steel, 0.26f, 1.3f, sides: 5).At(0.36f, 0.65f, 0.36f).Around(4));

    extension(SceneObject parent)
    {
        /// <summary>A grating whose holes glow, and then shoot spikes that are low enough to jump.</summary>
        /// <param name="phase">Seconds by which it runs ahead of the beat that all traps keep.</param>
        public Striker SpikeTrap(Vector3 at, Vector2 size, float phase = 0) =>
            parent.Trap(at, size, phase, Spikes, Sfx.Punch, "Ouch, spikes!");

        /// <summary>A grating whose holes glow, and then shoot tall flames.</summary>
        public Striker FireTrap(Vector3 at, Vector2 size, float phase = 0) =>
            parent.Trap(at, size, phase, Flames, Sfx.Sizzle, "Hot hot hot!");

        /// <summary>Kills whoever falls below <paramref name="height"/>, shield or no shield. Lay a floor under it.</summary>
        /// <param name="cause">What the player is told of the fall.</param>
        public TrapTrigger_Qex Pit(Rect area, float height, string cause = "Whoops, you fell!")
        {
            var pit = parent.Zone(area, from: height - Headroom, to: height);
            pit.Sounding(Sfx.Fall);
            return pit.Add(new TrapTrigger_Qex { ignoreShield = true, cause = cause });
        }

        /// <summary>Water at <paramref name="surface"/> that throws up spray about whoever falls in.</summary>
        public Splash Splashdown(Rect area, float surface) => parent.Zone(area, from: surface - 2, to: surface + 0.5f).Add<Splash>();

        /// <summary>A pane whose top lies at <paramref name="at"/>. It fades at a touch, breaks, and comes back.</summary>
        public FadeGround GlassTile(Vector3 at, Vector2 size, float holdsFor = 0.4f)
        {
            const float Thickness = 0.3f;
            var (width, length) = (size.X - 0.15f, size.Y - 0.15f);
            var tile = parent.Zone(at, new(size.X, 0.2f, size.Y));
            var pane = tile.Piece("Pane", Vector3.Down * Thickness).Filling(new(size.X, Thickness, size.Y)).Showing(mesh => mesh
                .Box(Color.Hex(0x8FE4FF, 0.7f), width, Thickness, length).At(0, Thickness / 2, 0).Glowing(0.5f)
                .Box(Color.White, 0.16f, 0.06f, length).At(width / 2, Thickness, 0).Around(2).Glowing(0.5f)
                .Box(Color.White, width, 0.06f, 0.16f).At(0, Thickness, length / 2).Around(2).Glowing(0.5f)
                .Quad(Color.White.WithAlpha(0.7f), 0.25f, length / 2).Turned(0, 35, 0).At(-0.5f, Thickness + 0.02f, 0)
                .Repeated(2, 0.8f, 0, 0).Glowing(), Glass, moves: true);
            return tile.Add(new FadeGround
            {
                renderer = pane.Require<MeshRenderer>(),
                timeFade = holdsFor,
                timeRegen = 2,
                breakSound = Sfx.GlassBreak,
            });
        }

        /// <summary>An unseen volume over an area, between two heights.</summary>
        public SceneObject Zone(Rect area, float from, float to) =>
            parent.Zone(new Vector3(area.Center.X, from, area.Center.Y), new(area.Width, to - from, area.Height));

        /// <summary>Makes a trigger sound as the player enters it.</summary>
        void Sounding(AudioClip sound) =>
            parent.Add(new TogglerTriggerVun_Qex { group = parent.Add(new TogglerGroup { openSound = sound }) });

        Striker Trap(Vector3 at, Vector2 size, float phase, Mesh sting, AudioClip sound, string cause)
        {
            const float Pitch = 1.6f;
            var (columns, rows) = (Math.Max(1, (int)(size.X / Pitch)), Math.Max(1, (int)(size.Y / Pitch)));
            var (step, height) = (size / new Vector2(columns, rows), sting.Bounds.Max.Y * 0.85f);

            var grating = parent.Piece("Trap", at).Showing(mesh => AtEachHole(mesh
                .Box(Palette.Money, size.X, 0.08f, size.Y + 0.5f).Box(Palette.Ink, size.X - 0.4f, 0.12f, size.Y)
                .Disc(Color.Hex(0x6E6799), 0.6f).Smoothed(0.6f), lift: 0.08f));
            var glow = grating.AddChild("Warning")
                .Showing(mesh => AtEachHole(mesh.Disc(Palette.Danger, 0.72f).Smoothed(0.6f).Glowing(), lift: 0.11f), moves: true);
            var trap = grating.Zone(Vector3.Zero, new(size.X - 0.5f, height, size.Y - 0.5f))
                .Showing(mesh => AtEachHole(mesh.Add(sting), lift: 0), moves: true);
            trap.Add(new TrapTrigger_Qex { cause = cause });
            trap.Add(new Alarm { sound = sound, reach = 12 });
            trap.SetActive(false);
            return grating.Add(new Striker { trap = trap.Transform, warning = glow, height = height, phase = phase });

            void AtEachHole(MeshBuilder mesh, float lift) => mesh.At((step.X - size.X) / 2, lift, (step.Y - size.Y) / 2)
                .Repeated(columns, step.X, 0, 0).Repeated(rows, 0, 0, step.Y);
        }
    }
}
