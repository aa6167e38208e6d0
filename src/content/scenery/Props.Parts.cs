/*
 * Holds the paints and the small solids from which the other props are put together. The paints
 * are computed at each read, so they don't depend on the order in which the class's static members
 * are set up. Each helper adds shapes to the builder it is given and returns it, so that a chain
 * can go on. A caller that wants to move or copy a helper's whole result wraps it in Group.
 */
namespace ToteTown.Content.Scenery;

// The paints and small shapes that props share.
public static partial class Props
{
    static Color Leaf => Color.Hex(0x45B54A);

    static Color Fir => Color.Hex(0x23875A);

    static Color Bark => Color.Hex(0x8F5C3B);

    static Color Wood => Palette.Wood;

    static Color Straw => Color.Hex(0xF2CB6B);

    static Color Stone => Color.Hex(0xB3B8C9);

    static Color Iron => Color.Hex(0x4A4672);

    static Color White => Color.White;

    static Color Cream => Palette.Panel;

    static Color Red => Palette.Danger;

    static Color Orange => Color.Hex(0xFF9A36);

    static Color Yellow => Palette.Money;

    static Color Pink => Color.Hex(0xFF9EC7);

    static Color Purple => Color.Hex(0xAE72F2);

    static Color Blue => Palette.SkyTop;

    static Color Teal => Color.Hex(0x35D0BE);

    static MeshBuilder Gem(MeshBuilder mesh, Color color, float radius) =>
        mesh.Lathe(color, [new(0, -radius), new(radius, 0), new(0, radius)], sides: 4);

    static MeshBuilder Blades(MeshBuilder mesh, Color color, float height) =>
        mesh.Lathe(color, [new(0.1f, 0), new(0, height)], sides: 3).Turned(22, 0, 0).At(0, 0, 0.07f).Around(3);

    /// <summary>A long leaf that reaches along +Z from the origin and droops.</summary>
    static MeshBuilder Frond(MeshBuilder mesh, Color color, float length) => mesh
        .Tube(color, 0.3f, 0.02f, [new(0, 0, 0), new(0, 0.45f, 0.35f), new(0, 0.35f, 0.72f), new(0, -0.35f, 1)])
        .Scaled(length * 0.8f, length * 0.3f, length).Smoothed(0.5f);

    /// <summary>
    /// Both stones are set low enough to sink below the ground, which hides the gaps their tilt
    /// would leave.
    /// </summary>
    static MeshBuilder Boulders(MeshBuilder mesh, Color color) => mesh
        .RoundedBox(color, 1.4f, 1.2f, 1.2f, 0.38f).Turned(8, 20, 10).At(0, 0.35f, 0)
        .RoundedBox(color.Darker(0.1f), 0.7f, 0.6f, 0.7f, 0.2f).Turned(-10, 60, 5).At(0.8f, 0.15f, 0.4f);

    /// <summary>A cone of alternating gores that stands on the origin: the top of a parasol or a tent.</summary>
    static MeshBuilder Canopy(MeshBuilder mesh, Color one, Color other, float radius, float height)
    {
        const int Gores = 10;
        var (sin, cos) = MathF.SinCos(MathF.PI / Gores);
        // A gore is flat, so its middle reaches only radius * cos while its corners reach radius.
        // For a radius of 3.7 and a height of 1.8 that is 3.52, giving a slant of 3.95 and a lean
        // of 63 degrees.
        float slant = new Vector2(radius * cos, height).Length(), lean = MathF.Atan2(radius * cos, height) * Scalar.ToDegrees;
        for (int i = 0; i < Gores; i++)
        {
            // An even count of gores keeps the colours alternating where the last meets the first.
            mesh.Prism(i % 2 == 0 ? one : other, 0.04f, [new(0, 0), new(-radius * sin, -slant), new(radius * sin, -slant)])
                .Turned(-lean, i * 360f / Gores, 0).At(0, height, 0);
        }
        return mesh;
    }

    /// <summary>A gabled roof whose ridge runs along Z, standing on the origin.</summary>
    static MeshBuilder Roof(MeshBuilder mesh, Color tiles, Color gable, Vector3 size)
    {
        var (eave, ridge, lap) = (new Vector2(size.X / 2, 0), new Vector2(0, size.Y), new Vector2(0, 0.4f));
        // Carries the slope 0.6 past the wall, so the tip hangs below the eave.
        var tip = eave + (eave - ridge).Normalized * 0.6f;
        return mesh
            .Prism(gable, size.Z, [-eave, eave, ridge])
            .Prism(tiles, size.Z + 0.8f, [ridge, tip, tip + lap, ridge + lap]).Mirrored();
    }
}
