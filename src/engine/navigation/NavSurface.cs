using ToteTown.Engine.Navigation.Baking;

namespace ToteTown.Engine.Navigation;

/// <summary>Gives its scene a navigation mesh, baked as the scene starts from the solid colliders that stand still.</summary>
public sealed class NavSurface : Component
{
    static readonly EngineLocal<NavSurface?> Active = new();

    NavGraph? graph;

    public NavSettings Settings { get; init; } = new();

    /// <summary>Baked as solid even when switched off, for ground that only agents keep off.</summary>
    public IReadOnlyList<Collider> Obstacles { get; init; } = [];

    internal static NavGraph? Graph => Active.Value is { } surface ? surface.graph ?? surface.Bake() : null;

    protected override void OnEnable() => Active.Value = this;

    protected override void OnStart() => _ = Graph;

    protected override void OnDisable()
    {
        if (Active.Value == this) Active.Value = null;
    }

    NavGraph Bake()
    {
        var solids = Scene.FindAll<Collider>().Where(IsScenery).Concat(Obstacles);
        graph = new NavGraph(Paver.Bake([.. solids.Select(each => each.Shape)], Settings));
        foreach (var link in Scene.FindAll<NavLink>().Where(link => link.Enabled)) graph.Add(link);
        return graph;
    }

    bool IsScenery(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, SceneObject: var owner }
        && Settings.Layers.Contains(owner.Layer)
        && owner.GetInParents<RigidBody>() is null
        && owner.GetInParents<CharacterCapsule>() is null
        && owner.GetInParents<NavAgent>() is null;
}
