namespace ToteTown.Content.Avatar;

/// <summary>
/// Makes the trees and posts around the camera <see cref="SeeThrough"/>. There are hundreds, so each is left merged with its
/// neighbours and costs nothing until the camera first comes by.
/// </summary>
sealed class SightLine : Component
{
    const float Ahead = 3, Radius = 7;

    /// <summary>The camera sees the player over anything lower, unless it is looking up from within it, as at a sandcastle.</summary>
    const float LeastHeight = 1.5f;

    static readonly LayerMask Trunks = LayerMask.Of(Layers.Barrier);

    readonly FixedCooldownTimer lookTimer = new(0.1f);
    readonly List<Collider> near = [];

    protected override void OnFrame()
    {
        if (!lookTimer.Call()) return;
        // As far out as the player, however far back the camera is set.
        float reach = VirtualCameraControllerVun_Qex.Ins is { } subject
            ? Vector3.Distance(Transform.Position, subject.Transform.Position) / 2 : 0;
        Overlaps.Sphere(Transform.Position + Transform.Forward * Math.Max(Ahead, reach), Math.Max(Radius, reach + Ahead), Trunks, near);
        foreach (var trunk in near)
        {
            if (trunk is CylinderCollider && trunk.Get<SeeThrough>() is null
                && trunk.Get<MeshRenderer>() is { IsStatic: true, Bounds.Size.Y: > LeastHeight })
                SeeThroughWithItsTurningParts(trunk.SceneObject);
        }
    }

    /// <summary>Sails and wheels turn on objects of their own, and would otherwise sweep solid through a ghost, or the lens.</summary>
    static void SeeThroughWithItsTurningParts(SceneObject prop)
    {
        prop.Add<SeeThrough>();
        foreach (var part in prop.GetAllInChildren<MeshRenderer>())
        {
            if (!part.IsStatic && part.Get<SeeThrough>() is null) part.SceneObject.Add<SeeThrough>();
        }
    }
}
