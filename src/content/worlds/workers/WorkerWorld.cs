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
        world.Add(new PlazaWorld { startPoint = world.AddChild("Start", new(0, 0, -16)).Transform });
        Plaza.Build(world);
    }

    sealed class PlazaWorld : BaseWorld_Qex
    {
        public required Transform startPoint;

        public override Transform GetStartPoint() => startPoint;

        protected override IEnumerator<Wait> IEInitialize()
        {
            PlayerHub_Qex.Required.movement.SetPosition(startPoint);
            yield break;
        }
    }
}
