namespace ToteTown.Content.Scenery;

// Props: placed one by one, in rows, or scattered where there is room.
public sealed partial class Landscape
{
    const int TriesPerProp = 30;

    readonly List<Rect> clearAreas = [];
    /// <summary>With the radius of what stops a walker, or 0.</summary>
    readonly List<(Vector2 Center, float Radius, float Solid)> taken = [];

    /// <summary>Keeps whatever is scattered from now on out of an area.</summary>
    public Landscape KeepClear(Rect area)
    {
        clearAreas.Add(area);
        return this;
    }

    public Landscape Place(Prop prop, Vector3 position, float yaw = 0, float scale = 1)
    {
        prop.AddTo(root, position, yaw, scale);
        taken.Add((position.XZ, prop.Radius * scale, Solid(prop) * scale));
        return this;
    }

    /// <summary>Evenly from one point to the other, each facing to the right of the way.</summary>
    public Landscape Row(Prop prop, Vector3 from, Vector3 to, int count)
    {
        for (int i = 0; i < count; i++)
            Place(prop, Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)), Heading(from, to) + 90);
        return this;
    }

    /// <summary>
    /// Turned and sized at random, off the paths and apart from other props. Fewer appear where room runs out.
    /// </summary>
    /// <param name="passage">
    /// For an area walled about, as a road by its cliffs: what stops a walker keeps this much room from its edges and from
    /// anything else that stops a walker. Just inside a wall, it would leave a gap too narrow to pass, in which the player
    /// snags, or which closes off the way along the wall.
    /// </param>
    public Landscape Scatter(Prop prop, int count, Rect area, float height = 0, float passage = 0)
    {
        float solid = Solid(prop);
        for (int tries = count * TriesPerProp; count > 0 && tries > 0; tries--)
        {
            float scale = random.Range(0.85f, 1.2f), radius = prop.Radius * scale;
            float reach = solid > 0 ? Math.Max(radius, (solid * scale) + passage) : radius;
            var room = Vector2.Max(area.Size - new Vector2(2 * reach), Vector2.Zero);
            var spot = area.Center + room * new Vector2(random.Value - 0.5f, random.Value - 0.5f);
            if (!IsFree(spot, radius, solid * scale, passage)) continue;
            Place(prop, OnMap(spot, height), random.Range(0f, 360), scale);
            count--;
        }
        return this;
    }

    /// <summary>Scatters all that grows and lies about in a biome.</summary>
    public Landscape Dress(Biome biome, Rect area, float height = 0, float density = 1, float passage = 0)
    {
        float thousands = area.Width * area.Height / 1000;
        foreach (var (prop, perThousand) in biome.Props)
            Scatter(prop, (int)MathF.Ceiling(perThousand * thousands * density), area, height, passage);
        return this;
    }

    static float Solid(Prop prop) => prop.IsBlock ? prop.Radius : prop.Trunk;

    bool IsFree(Vector2 spot, float radius, float solid, float passage) =>
        clearAreas.All(area => Vector2.Distance(Vector2.Clamp(spot, area.Min, area.Max), spot) > radius)
        && taken.All(other => Vector2.Distance(other.Center, spot)
            > Math.Max(other.Radius + radius, other.Solid > 0 && solid > 0 ? other.Solid + solid + passage : 0));
}
