using System.Runtime.CompilerServices;

namespace ToteTown.Content.Scenery;

/// <summary>A piece of scenery that stands on its origin and faces +Z. Its mesh is built on first use.</summary>
public sealed class Prop(Action<MeshBuilder> describe, [CallerMemberName] string name = "")
{
    /// <summary>Props are many and seldom seen from close by, so their curves are coarser than a character's.</summary>
    const float Detail = 0.55f;

    public string Name => name;

    public Mesh Mesh => field ??= Mesh.Build(mesh =>
    {
        mesh.Detail = Detail;
        describe(mesh);
    });

    /// <summary>The radius of an upright post, as tall as the prop, that stops a walker.</summary>
    public float Trunk { get; init; }

    /// <summary>Whether the prop's whole box stops a walker and can be stood on.</summary>
    public bool IsBlock { get; init; }

    /// <summary>
    /// For a block whose roof overhangs its walls, the box of the walls, which stands on the origin. Only the roof above
    /// them fills the prop's whole width, so that a walker can pass as close under the eaves as the walls let it.
    /// </summary>
    public Vector3 Walls { get; init; }

    /// <summary>
    /// For a prop round about its trunk and as wide as it, such as a cottage in the shape of an egg. It is seen through only
    /// where that round shape hides the player, not wherever its box does, whose corners stand well out from it.
    /// </summary>
    public bool IsRound { get; init; }

    /// <summary>
    /// For a prop with no trunk that rises over the player, such as an arch to walk under: it fades while it hides them. A block
    /// so marked, such as a market stall, is small beside the view: the camera keeps its angle and sees through it, rather
    /// than swing up over it to look down on the player's head.
    /// </summary>
    public bool IsSeenThrough { get; init; }

    /// <summary>A part that turns for ever about the prop's Z, drawn about its own hub.</summary>
    public Rotor? Rotor { get; init; }

    /// <summary>Half the prop's width.</summary>
    public float Radius => Math.Max(Mesh.Bounds.Size.X, Mesh.Bounds.Size.Z) / 2;

    /// <param name="isStatic">False for a prop that will move, or come and go.</param>
    public SceneObject AddTo(SceneObject parent, Vector3 position, float yaw = 0, float scale = 1, bool isStatic = true)
    {
        var (prop, bounds) = (parent.AddChild(name, position), Mesh.Bounds);
        (prop.Transform.LocalEulerAngles, prop.Transform.LocalScale) = (new(0, yaw, 0), new(scale));
        prop.Add(new MeshRenderer { Mesh = Mesh, IsStatic = isStatic, CastsShadow = bounds.Max.Y > 0.6f });
        Rotor?.AddTo(prop);

        if (IsBlock && Walls == Vector3.Zero) prop.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        else if (IsBlock)
        {
            var roof = bounds.Size with { Y = bounds.Max.Y - Walls.Y };
            prop.Add(new BoxCollider { Center = Vector3.Up * Walls.Y / 2, Size = Walls });
            prop.Add(new BoxCollider { Center = bounds.Center with { Y = Walls.Y + roof.Y / 2 }, Size = roof });
        }

        // The camera would jump in and out at every trunk and post.
        if (Trunk > 0)
        {
            prop.Layer = Layers.Barrier;
            prop.Add(new CylinderCollider { Center = Vector3.Up * bounds.Max.Y / 2, Radius = Trunk, Height = bounds.Max.Y });
            if (IsRound) prop.Add(new SeeThrough { round = true });
        }

        if (IsSeenThrough)
        {
            if (IsBlock) prop.Layer = Layers.Barrier;
            prop.Add<SeeThrough>();
        }

        // A round shadow suits nothing long and thin.
        float narrowest = Math.Min(bounds.Size.X, bounds.Size.Z);
        if ((IsBlock || Trunk > 0) && narrowest > Radius)
            prop.Add(new BlobShadow { Radius = narrowest * (IsBlock ? 0.8f : 0.6f) });
        return prop;
    }
}
