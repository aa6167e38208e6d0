/*
 * Puts the scene together. The avatar and the HUD come first because later builders take them as
 * arguments, and those builders share one World object as the parent of what they add.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The scene of the worker world.</summary>
public static class WorkerWorld
{
    /// <summary>
    /// Also the ID given to WorkerManager_Qex.
    /// </summary>
    public const string SceneName = "workers";

    public static void Build()
    {
        var avatar = new PlayerAvatar(new(0, 0, -16));
        var hud = new Hud();
        hud.AddUpgrades();
        hud.AddBoosters();
        var world = new SceneObject("World");
        Neighbourhood.Build(world, avatar);
        Plaza.Build(world);
        Road.Build(world);
        Cycling.Build(world, avatar, hud);
        PlazaBots.Build(world);
        BoosterStands.Build(world);
        WorkerGuides.Build(world, hud);
        world.Add(new ModelWarmUp([.. WorkerModels.All, .. LuckyBoxModels.All]));
    }
}
