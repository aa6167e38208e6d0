namespace ToteTown.Content.Worlds;

/// <summary>The small shapes of which houses and stalls are made. Each faces +Z.</summary>
static class HouseParts
{
    /// <summary>Keeps a pale wall from going grey on its shady side.</summary>
    public const float PlasterGlow = 0.28f;

    static readonly Color Glass = Color.Hex(0xBDEBFF);

    /// <summary>Floats over a fitting to say what it is for, and fades while it hangs in front of the player.</summary>
    public static WorldCanvas Caption(SceneObject fitting, Sprite icon, string text, float height)
    {
        var sign = fitting.Sign(Vector3.Up * height, width: 260);
        sign.MaxDistance = 18;
        sign.SceneObject.Add<SeeThrough>();
        sign.Icon(icon, 60).At(0, 50);
        sign.Text(text, 32);
        return sign;
    }

    /// <summary>A short post with a glowing knob, for a button by the way. It stands on the origin.</summary>
    public static Action<MeshBuilder> Post(Color knob) => mesh => mesh
        .Lathe(Palette.Panel,
            [new(0.5f, 0), new(0.45f, 0.15f), new(0.22f, 0.3f), new(0.22f, 0.75f), new(0.45f, 0.95f), new(0, 0.95f)])
        .Dome(knob, 0.34f).At(0, 0.94f, 0).Glowing(0.4f);

    /// <summary>Lies flat on the origin.</summary>
    public static void Coin(MeshBuilder mesh) => mesh
        .Lathe(Palette.Money.Darker(0.12f), [new(0.36f, 0), new(0.36f, 0.05f), new(0.27f, 0.05f)], sides: 10)
        .Lathe(Palette.Money, [new(0.27f, 0.05f), new(0, 0.05f)], sides: 10).Glowing(0.4f);

    /// <summary>Stands on the origin.</summary>
    public static void Padlock(MeshBuilder mesh) => mesh
        .RoundedBox(Palette.Money, 1.05f, 0.85f, 0.45f, 0.14f).At(0, 0.42f, 0)
        .Torus(Paints.Silver, 0.32f, 0.09f, degrees: 200).Turned(-90, 0, 0).At(0, 0.92f, 0).SeenFromAfar()
        .Box(Palette.Ink, 0.1f, 0.3f, 0.47f).At(0, 0.33f, 0).Cylinder(Palette.Ink, 0.11f, 0.47f).Turned(90, 0, 0).At(0, 0.5f, 0);

    /// <summary>Has a box of flowers under it, at chest height, which <see cref="FillWindowBox"/> makes solid.</summary>
    public static Action<MeshBuilder> Window(Color shutters) => mesh => mesh
        .Box(Color.White, 1.4f, 1.5f, 0.16f)
        .Quad(Glass, 0.5f, 0.54f).Turned(90, 0, 0).At(0.3f, -0.32f, 0.09f).Glowing(0.7f).Repeated(2, 0, 0.64f, 0).Mirrored()
        .Box(shutters, 0.45f, 1.5f, 0.1f).At(0.95f, 0, 0).Mirrored()
        .Box(Palette.Wood, 1.6f, 0.26f, 0.4f).At(0, -0.85f, 0.15f).Box(Paints.Green, 1.45f, 0.2f, 0.3f).At(0, -0.65f, 0.17f);

    /// <summary>
    /// Stands the box of flowers under a window of <paramref name="wall"/> in the way of a walker and of the camera, which would
    /// otherwise pass into it, for a window whose middle is at <paramref name="window"/> and that looks out along +Z or, with
    /// <paramref name="sideways"/>, along +X or -X as <paramref name="side"/> says.
    /// </summary>
    public static void FillWindowBox(SceneObject wall, Vector3 window, bool sideways = false, int side = 1)
    {
        // The wooden box and the plants in it, as the window draws them.
        const float Width = 1.6f, Depth = 0.4f, Out = 0.35f, Bottom = -0.98f, Top = -0.55f;
        var (outward, size) = sideways
            ? (Vector3.Right * side, new Vector3(Depth, Top - Bottom, Width))
            : (Vector3.Forward, new(Width, Top - Bottom, Depth));
        wall.Add(new BoxCollider { Center = window + Vector3.Up * (Bottom + Top) / 2 + outward * Out, Size = size });
    }

    /// <summary>A striped cloth that hangs forward from the origin.</summary>
    public static Action<MeshBuilder> Awning(Color color, float width, int stripes) => mesh =>
    {
        float stripe = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var (cloth, x) = (i % 2 == 0 ? color : Color.White, (i + 0.5f) * stripe - width / 2);
            mesh.Box(cloth, stripe, 0.08f, 1.6f).Turned(18, 0, 0).At(x, -0.25f, 0.76f).SeenFromAfar()
                .Box(cloth, stripe, 0.28f, 0.06f).At(x, -0.6f, 1.52f).SeenFromAfar();
        }
    };

    /// <summary>A gable with a round window, under a roof whose ridge runs along Z. It stands on the origin.</summary>
    public static Action<MeshBuilder> Gable(Color tiles, Color wall, float width, float height, float depth) => mesh =>
    {
        var (eave, ridge, lap) = (new Vector2(width / 2, 0), new Vector2(0, height), new Vector2(0, 0.55f));
        var tip = eave + (eave - ridge).Normalized * 0.6f;
        mesh.Prism(wall, depth, [-eave, eave, ridge]).Glowing(PlasterGlow)
            .Prism(tiles, depth + 1, [ridge, tip, tip + lap, ridge + lap]).Mirrored()
            .Cone(Color.White, 0.68f, 0.16f, 0.68f, sides: 10).Turned(90, 0, 0).At(0, height * 0.38f, depth / 2)
            .Disc(Glass, 0.5f).Turned(90, 0, 0).At(0, height * 0.38f, depth / 2 + 0.1f).Glowing(0.7f);
    };

    /// <summary>A round tower with a pointed hat, standing on the origin.</summary>
    public static Action<MeshBuilder> Turret(Color tiles, Color wall, float radius, float height) => mesh => mesh
        .Cone(wall, radius, height, radius, sides: 10).At(0, height / 2, 0).Glowing(PlasterGlow)
        .Lathe(tiles.Darker(0.1f), [new(radius * 1.15f, 0), new(radius * 1.15f, 0.7f), new(radius, 0.85f)], sides: 10)
        .Cone(tiles, radius * 1.45f, radius * 2.6f, sides: 10).At(0, height + radius * 1.3f, 0)
        .Ball(Palette.Money, 0.22f).At(0, height + radius * 2.6f, 0).Smoothed(0.5f).SeenFromAfar();

    /// <summary>A wall along X under a strip of roof, with windows that show on both sides. It stands on the origin.</summary>
    public static Action<MeshBuilder> Wall(Color paint, Color plaster, float length, float height) => mesh => mesh
        .Box(plaster, length, height, 0.4f).At(0, height / 2, 0).Glowing(PlasterGlow)
        .Box(paint.Darker(0.1f), length, 0.7f, 0.5f).At(0, 0.35f, 0)
        .Prism(paint, length, [new(-0.85f, 0), new(0.85f, 0), new(0, 0.8f)]).Turned(0, 90, 0).At(0, height, 0)
        .Group(window => window
            .Box(Color.White, 1.4f, 1.4f, 0.52f).Glowing(PlasterGlow).Box(paint, 2.3f, 1.3f, 0.46f)
            .Group(panes => panes.Quad(Glass, 0.5f, 0.5f).Turned(90, 0, 0).At(0.3f, -0.3f, 0.28f).Glowing(0.7f)
                .Repeated(2, 0, 0.6f, 0).Mirrored()).Around(2))
        .At(-length / 3, 1.85f, 0).Repeated(3, length / 3, 0, 0);

    /// <summary>Round, with a ring of dots. It lies on the origin.</summary>
    public static Action<MeshBuilder> Rug(Color paint, float radius) => mesh =>
    {
        (Color Color, float From, float To)[] rings =
            [(paint, 1, 0.93f), (Palette.Panel, 0.93f, 0.87f), (paint.Lighter(0.3f), 0.87f, 0.5f), (Palette.Panel, 0.5f, 0)];
        foreach (var (color, from, to) in rings)
            mesh.Lathe(color, [new(radius * from, 0.02f), new(radius * to, 0.02f)], sides: 24);
        mesh.Lathe(Palette.Panel, [new(0.24f, 0.035f), new(0, 0.035f)], sides: 8).At(0, 0, radius * 0.685f).Around(12);
    };

    /// <summary>A low wall along X with a coping and round-headed posts, standing on the origin.</summary>
    public static Action<MeshBuilder> Parapet(Color paint, float length) => mesh =>
    {
        int bays = (int)MathF.Ceiling(length / 4.5f);
        mesh.Box(Palette.Panel, length, 0.75f, 0.35f).At(0, 0.375f, 0).Glowing(PlasterGlow)
            .Box(paint, length, 0.18f, 0.52f).At(0, 0.84f, 0)
            .Lathe(paint, [new(0.38f, 0), new(0.38f, 1.05f), new(0.16f, 1.15f), new(0.3f, 1.35f), new(0, 1.58f)], sides: 6)
            .At(-length / 2, 0, 0).Repeated(bays + 1, length / bays, 0, 0);
    };
}
