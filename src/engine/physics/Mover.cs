namespace ToteTown.Engine.Physics;

/// <summary>Tries out moves for a character's or a body's solids. Places are offsets from where they were picked up.</summary>
sealed class Mover
{
    public const int MostSlides = 5;
    public const float Negligible = 1e-5f;

    // Sweeps use solids this much thinner, so that skimming a floor never catches on the seam to the next one.
    const float Slack = 0.004f;
    const float ThinnestCoat = 0.05f;
    const float Settled = 1e-3f;

    readonly List<Convex> solids = [];

    public ColliderFilter Obstacles { get; private set; }

    public void Begin(SceneObject owner)
    {
        solids.Clear();
        Obstacles = new(LayerMask.All, TriggerRule.Ignore, owner.Transform);
    }

    public void PickUp(Collider collider) => solids.Add(collider.Shape.Softened(ThinnestCoat));

    /// <summary>Goes along <paramref name="motion"/> up to the first obstacle, and tells whether there was one.</summary>
    public bool Advance(ref Vector3 place, Vector3 motion, out CastHit hit)
    {
        hit = default;
        float length = motion.Length();
        if (length < Negligible) return false;

        var direction = motion / length;
        float reach = length + Slack;
        foreach (var solid in solids)
        {
            var thin = solid.Moved(place) with { Coat = solid.Coat - Slack };
            if (Casts.First(thin, direction, reach, Obstacles, out var met, overlapBlocks: true))
                (hit, reach) = (met, met.Distance);
        }

        if (hit.Collider is not null) length = Math.Clamp(reach + Slack / Vector3.Dot(direction, hit.Normal), 0, length);
        hit = hit with { Distance = length };
        place += direction * length;
        return hit.Collider is not null;
    }

    /// <summary>Goes along whatever is in the way, and takes from <paramref name="velocity"/> what pressed into it.</summary>
    public void Slide(ref Vector3 place, Vector3 motion, ref Vector3 velocity)
    {
        var lastNormal = Vector3.Zero;
        for (int i = 0; i < MostSlides && Advance(ref place, motion, out var hit); i++)
        {
            motion = Deflect(motion - motion.Normalized * hit.Distance, hit.Normal, lastNormal);
            velocity = Deflect(velocity, hit.Normal, lastNormal);
            lastNormal = hit.Normal;
        }
    }

    /// <summary>Leaves whatever has moved into the solids, the deepest first.</summary>
    public void Escape(ref Vector3 place)
    {
        for (int i = 0; i < MostSlides; i++)
        {
            var deepest = default(Separation);
            foreach (var each in solids)
            {
                var solid = each.Moved(place);
                foreach (var entry in ColliderIndex.Current.Near(solid.Bounds, Obstacles))
                {
                    if (Separation.Between(solid, entry.Shape) is var found && found.Gap < deepest.Gap) deepest = found;
                }
            }
            if (deepest.Gap > -Settled) return;
            place -= deepest.Normal * deepest.Gap;
        }
    }

    /// <summary>What is left of a motion along a surface; between two surfaces, along their crease.</summary>
    public static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 lastNormal)
    {
        var along = motion - normal * Math.Min(0, Vector3.Dot(motion, normal));
        return Vector3.Dot(along, lastNormal) < -Negligible ? motion.Project(Vector3.Cross(normal, lastNormal)) : along;
    }
}
