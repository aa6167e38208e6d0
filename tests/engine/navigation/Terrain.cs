/*
 * Places colliders, a navigation surface and agents for the navigation tests; scenery goes in
 * before Bake, which adds the surface and steps the engine once.
 */
namespace ToteTown.Tests.Navigation;

/// <summary>Scenery to find ways through.</summary>
static class Terrain
{
    public static SceneObject Box(Vector3 center, Vector3 size) => Place(new BoxCollider { Size = size }, center);

    /// <summary>
    /// The slab is 0.5 thick, so its centre lies 0.25 below the wanted top.
    /// </summary>
    public static SceneObject Floor(float x, float z, float width, float depth, float top = 0) =>
        Box(new(x, top - 0.25f, z), new(width, 0.5f, depth));

    public static SceneObject Place(Component component, Vector3 position = default)
    {
        var placed = new SceneObject(component.GetType().Name);
        placed.Transform.Position = position;
        placed.Add(component);
        return placed;
    }

    public static void Bake(this TestEngine engine)
    {
        Place(new NavSurface());
        engine.Step();
    }

    public static NavAgent Agent(Vector3 position, float speed = 6) =>
        Place(new NavAgent { Speed = speed, Acceleration = speed * 4 }, position).Require<NavAgent>();

    /// <summary>
    /// The sphere spans heights 0.6 to 1.4 above the feet, so the floor itself is not touched.
    /// </summary>
    public static bool TouchesWall(Vector3 feet) => Overlaps.Sphere(feet + Vector3.Up, 0.4f, LayerMask.All);
}
