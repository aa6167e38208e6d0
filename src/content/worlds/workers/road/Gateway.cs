/*
 * Builds a region's arch from its Region record: two solid pillars, a board between them and
 * lettering on both sides. Build makes the arch first, since Face hangs each canvas from it, and
 * Need then adds a tag to the front for each stat level above zero.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The arch that names a region, warns of its danger and says which upgrades to bring. Its back points home.</summary>
static class Gateway
{
    const float HalfSpan = 8.5f;
    const float BoardLevel = 7.2f;
    const float ReadingDistance = 75;

    public static void Build(SceneObject root, Region region)
    {
        var color = region.Color;
        var arch = root.Piece("Gateway", new(0, 0, region.GatewayAt), layer: Layers.Barrier).Showing(mesh => mesh
            .Group(pillar => pillar
                .RoundedBox(color.Darker(0.2f), 2, 1, 2).At(0, 0.45f, 0)
                .Cone(Palette.Panel, 0.7f, 8.4f, 0.6f, sides: 10).At(0, 4.6f, 0)
                .Cone(color, 0.76f, 0.7f, 0.75f, sides: 10).At(0, 1.9f, 0).Repeated(3, 0, 1.4f, 0)
                .Ball(Palette.Money, 0.85f).At(0, 9.3f, 0).Smoothed(0.6f).Glowing(0.4f))
            .At(HalfSpan, 0, 0).Mirrored()
            .RoundedBox(Palette.Panel, 2 * HalfSpan - 1, 3.2f, 0.6f, 0.25f).At(0, BoardLevel, 0)
            .RoundedBox(color, 2 * HalfSpan - 1.6f, 2.7f, 0.8f, 0.2f).At(0, BoardLevel, 0).Glowing(0.35f));
        // Only the pillars get colliders, which leaves an opening of 17 - 1.8 = 15.2 to pass
        // through under the board.
        foreach (int side in (int[])[-1, 1])
            arch.Add(new CylinderCollider { Radius = 0.9f, Height = 10, Center = new(side * HalfSpan, 5, 0) });

        // The road runs towards +Z, so the face turned by 180 meets those coming from town, and
        // the unturned one those going home.
        var front = Face(arch, yaw: 180);
        front.Text(region.Name.ToUpperInvariant(), 140).Sized(1400, 170).At(0, 45);
        front.Text(region.Advice, 72).Sized(1440, 90).At(0, -78);
        if (region.SpeedLevel > 0) Need(front, -1, Icons.Speed, $"Speed Lv {region.SpeedLevel}");
        if (region.JumpLevel > 0) Need(front, 1, Icons.Jump, $"Jump Lv {region.JumpLevel}");

        var back = Face(arch, yaw: 0);
        back.Icon(Icons.Home, 210).At(-470, 0);
        // Origin adds up the lengths of the regions before this one, so the third shows the town
        // gate's Z plus 55 + 70, in whole metres.
        back.Text($"HOME {region.Origin.Z:0} m", 140).Sized(900, 170).At(110, 0);
    }

    static WorldCanvas Face(SceneObject arch, float yaw) =>
        arch.Piece("Face", Vector3.Up * BoardLevel, yaw).Lettering(new(0, 0, 0.45f), 1500, 270, ReadingDistance);

    /// <summary>A tag that hangs under the board.</summary>
    static void Need(WorldCanvas face, int side, Sprite icon, string text)
    {
        // The canvas ends at -135 and the tag's top is at -155, so it hangs clear below.
        var tag = face.Plate(Skin.Slab(Palette.Ink.Lighter(0.2f)), 520, 120).At(side * 460, -215);
        tag.Icon(icon, 110).At(Anchor.Left, 14, 4);
        tag.Text(text, 66).Sized(380, 90).At(55, 4);
    }
}
