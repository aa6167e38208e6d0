namespace ToteTown.Content.Worlds;

/// <summary>The scene of the worker world.</summary>
public static class WorkerWorld
{
    public const string SceneName = "workers";

    public static void Build()
    {
        var avatar = new PlayerAvatar(new(0, 0, -16));
        var hud = new Hud();
        var world = new SceneObject("World");
        Neighbourhood.Build(world, avatar);
        Plaza.Build(world);
        new Landscape(world).Ground(Terrain.Grass, new Rect(-20, 42, 40, 55));
        world.Workers(region: 0, new Rect(-16, 50, 32, 40));
    }
}
