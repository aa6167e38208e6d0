namespace ToteTown.Content.Models;

/// <summary>One character or thing that can be built any number of times. Its meshes are made once, on first use.</summary>
public sealed class ModelKind
{
    const float SightRange = 120;
    const float HaloGap = 0.15f;
    const float InfoBarGap = 0.3f;

    /// <summary>Leaves room for swinging limbs, and for a model that the game has grown.</summary>
    const float CullingMargin = 2.5f;

    static readonly Material[] Coats =
        [.. Enum.GetValues<Finish>()
            .Select(finish => finish == Finish.Plain ? Material.Default : new Material { Finish = finish })];

    static readonly Mesh Halo = Mesh.Build(halo => halo.Torus(Paints.Yellow, 0.32f, 0.05f).Turned(14, 0, 0).Smoothed(1.3f)
        .Glowing());

    readonly Lazy<Rig> rig;

    internal ModelKind(string id, string name, Func<Rig> describe) => (Id, Name, rig) = (id, name, new(describe));

    public string Id { get; }

    public string Name { get; }

    public bool CanFly => rig.Value.CanFly;

    /// <summary>The box about the model at rest.</summary>
    public Bounds Bounds => rig.Value.Bounds;

    internal Vector3 HeadScale => rig.Value.HeadScale;

    internal Mesh Outline => rig.Value.Outline;

    /// <summary>Builds a new root object. A blob shadow falls on <paramref name="ground"/>, or else lies at the feet.</summary>
    public Model Build(Finish finish = Finish.Plain, LayerMask? ground = null)
    {
        var plan = rig.Value;
        var whole = new SceneObject(Name);
        var main = whole.AddChild("main");
        var joints = AddJoints(main, plan, Coats[(int)finish]);
        var root = joints[Joints.Root];

        float top = Bounds.Max.Y;
        if (finish == Finish.Heaven) root.AddChild("halo", Vector3.Up * (top += HaloGap)).Add(new MeshRenderer { Mesh = Halo });
        main.Add(new BlobShadow { Radius = plan.ShadowRadius, Ground = ground });

        // The golden ratio spreads any run of IDs evenly, without drawing on the game's random numbers.
        var animator = whole.Add(new Animator(plan.Controller)
        {
            StartPhase = (float)(whole.Id * 0.618034 % 1),
            Bounds = Bounds.Around(Bounds.Center, Bounds.Size * CullingMargin),
        });
        return whole.Add(new Model
        {
            Kind = this,
            Animator = animator,
            Main = main.Transform,
            RunSpeed = plan.RunSpeed,
            InfoBar = main.AddChild("info bar", Vector3.Up * (top + InfoBarGap)).Transform,
            Carry = root.AddChild("carry", Vector3.Up * top).Transform,
            Seat = root.AddChild("seat", plan.Seat).Transform,
            Back = root.AddChild("back", plan.Back).Transform,
            Hand = joints.GetValueOrDefault(Joints.RightArm, root).AddChild("hand", plan.Hand).Transform,
        });
    }

    internal void MakeMeshes() => _ = (Bounds, Outline);

    static Dictionary<string, SceneObject> AddJoints(SceneObject main, Rig plan, Material coat)
    {
        Dictionary<string, SceneObject> joints = [];
        foreach (var bone in plan.Bones)
        {
            var parent = bone.Parent is null ? main : joints[bone.Parent];
            var joint = joints[bone.Name] = parent.AddChild(bone.Name, bone.Position - parent.Transform.Position);
            if (plan.MeshOf(bone) is not { TriangleCount: > 0 } mesh) continue;
            joint.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = coat,
                IsPartOfAWhole = true,
                DetailReach = 2,
                MaxDistance = SightRange
            });
        }
        return joints;
    }
}
