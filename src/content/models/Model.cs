namespace ToteTown.Content.Models;

/// <summary>The root of a built model: its anchors, and the part of its acting that follows from where it finds itself.</summary>
public sealed class Model : Component
{
    // A pet strolls about its pen at a quarter of its run, and at its full stride.
    const float SlowestPace = 0.25f;

    // Six times its run is as fast as any figure gets, with every speed upgrade or on the swiftest pet; beyond that is a
    // teleport, which should not whirl the legs.
    const float FastestPace = 8;
    const float Responsiveness = 12;

    // Shares of the screen's height.
    const float JointedDownTo = 0.08f;
    const float SeenDownTo = 0.018f;

    Vector3 lastPosition;
    float pace = 1;
    float carrying;

    public required ModelKind Kind { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Holds everything else, and is the transform to scale.</summary>
    public required Transform Main { get; init; }

    public required Transform InfoBar { get; init; }

    /// <summary>On top of the head. Folk raise their arms while anything is parented to it.</summary>
    public required Transform Carry { get; init; }

    /// <summary>Where a rider's origin goes.</summary>
    public required Transform Seat { get; init; }

    public required Transform Back { get; init; }

    public required Transform Hand { get; init; }

    internal float RunSpeed { get; init; }

    /// <summary>A joint by its name, such as <see cref="BikeModels.Pedals"/>.</summary>
    public Transform Joint(string name) =>
        Find(Main, name) ?? throw new ArgumentException($"{Kind.Name} has no {name}.", nameof(name));

    /// <summary>Makes it cheap enough for a crowd: coarser sooner, and from afar one mesh whose limbs do not move.</summary>
    public LodGroup AddLodGroup()
    {
        MeshRenderer[] limbs = [.. Main.SceneObject.GetAllInChildren<MeshRenderer>().Where(part => part.IsPartOfAWhole)];
        foreach (var limb in limbs) limb.DetailReach = 1.6f;
        var outline = Joint(Joints.Root).SceneObject.Add(new MeshRenderer { Mesh = Kind.Outline, Material = limbs[0].Material });
        return Main.SceneObject.Add(new LodGroup { Levels = [new(JointedDownTo, limbs), new(SeenDownTo, outline)] });
    }

    protected override void OnEnable() => (lastPosition, pace, carrying) = (Transform.Position, 1, 0);

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0) return;
        float easing = Scalar.Damping(Responsiveness, Clock.Delta);
        pace = float.Lerp(pace, PaceOverGround(), easing);
        carrying = Scalar.MoveTowards(carrying, Carry.ChildCount > 0 ? 1 : 0, Responsiveness / 2 * Clock.Delta);
        Animator.SetFloat(Cues.Pace.Hash, pace);
        Animator.SetLayerWeight(Cues.CarryLayer, carrying);
    }

    // The game reports only a share of top speed, and top speed grows with upgrades: the stride must follow the real one.
    float PaceOverGround()
    {
        float effort = Animator.GetFloat(Cues.MoveY.Hash);
        var position = Transform.Position;
        float speed = (position - lastPosition).Flat.Length() / Clock.Delta;
        lastPosition = position;
        if (effort < 0.1f) return 1;
        return Math.Clamp(speed / Math.Max(0.01f, RunSpeed * effort * Main.WorldScale.Z), SlowestPace, FastestPace);
    }

    static Transform? Find(Transform parent, string name) => parent.Children
        .Select(child => child.SceneObject.Name == name ? child : Find(child, name)).FirstOrDefault(found => found is not null);
}
