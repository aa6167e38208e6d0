namespace ToteTown.Tests;

/// <summary>The whole game, which each test launches on a save of its own.</summary>
public abstract class GameFixture : IDisposable
{
    Playthrough? running;

    protected Playthrough Play => running ?? throw new InvalidOperationException("Launch the game first.");

    protected static CurrencyManager_Qex Wallet => CurrencyManager_Qex.Required;

    /// <summary>The puffs of smoke in which carried things vanish, as they stand now.</summary>
    protected static List<RecyclableObject> Puffs() =>
        Scene.FindAll<RecyclableObject>().FindAll(effect => effect.PoolName == ToteTown.Content.Kit.Effects.Poof.Prototype.PoolName && effect.SceneObject.IsActive);

    public void Dispose() => running?.Dispose();

    /// <summary>Returns once the player has control.</summary>
    protected Playthrough Launch(PlaythroughOptions options) => (running = new Playthrough(options)).Start();
}
