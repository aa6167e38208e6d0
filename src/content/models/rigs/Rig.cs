using System.Collections.Concurrent;

namespace ToteTown.Content.Models;

/// <summary>The plan of a jointed model: its joints, the mesh on each, and the places where things attach.</summary>
abstract class Rig(AnimatorController controller)
{
    readonly List<Bone> bones = [new(Joints.Root, Parent: null, Vector3.Zero, new MeshBuilder())];
    readonly ConcurrentDictionary<MeshBuilder, Mesh> meshes = [];
    Bounds? bounds;

    /// <summary>A joint at a place in the model's own space. Its shapes are drawn about that place.</summary>
    public sealed record Bone(string Name, string? Parent, Vector3 Position, MeshBuilder Shapes);

    public AnimatorController Controller => controller;

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    public Vector3 Seat { get; protected set; }

    /// <summary>In the space of the right arm, or of the root if there is none.</summary>
    public Vector3 Hand { get; protected set; }

    public Vector3 Back { get; protected set; }

    /// <summary>Of what is drawn on the head.</summary>
    public Vector3 HeadScale { get; protected set; } = Vector3.One;

    public bool CanFly { get; protected set; }

    public float ShadowRadius { get; protected set; } = 0.55f;

    /// <summary>The ground that the model covers in a second of its run clip.</summary>
    public float RunSpeed { get; protected set; } = 5;

    public Bounds Bounds => bounds ??= bones
        .Select(bone => MeshOf(bone).Bounds.Transformed(Matrix4x4.CreateTranslation(bone.Position)))
        .Aggregate((all, next) => all.Including(next));

    /// <summary>The whole model at rest, as one coarse mesh.</summary>
    public Mesh Outline => field ??= bones
        .Aggregate(new MeshBuilder(), (whole, bone) => whole.Group(bone.Shapes).At(bone.Position)).BuildOutline();

    public Mesh MeshOf(Bone bone) => meshes.GetOrAdd(bone.Shapes, shapes => shapes.Build());

    /// <summary>Adds a joint. Joints that are handed the same shapes share one mesh.</summary>
    protected MeshBuilder Joint(string name, Vector3 position, string parent = Joints.Body, MeshBuilder? shapes = null)
    {
        bones.Add(new(name, parent, position, shapes ?? new MeshBuilder()));
        return bones[^1].Shapes;
    }

    /// <summary>Adds a joint on the right and its mirror image on the left.</summary>
    protected void Pair(string right, string left, Vector3 position, Action<MeshBuilder> describeRight)
    {
        Joint(right, position).Group(describeRight);
        Joint(left, position with { X = -position.X }).Group(describeRight).Scaled(-1, 1, 1);
    }
}
