namespace ToteTown.Engine.Input;

/// <summary>The things a player can ask for, by name. Content binds them to keys; gameplay reads them.</summary>
public static class InputActions
{
    static readonly EngineLocal<Dictionary<string, InputAction>> ByName = new(() => []);

    /// <summary>The action of that name, which stays idle until it is bound.</summary>
    public static InputAction Find(string name) =>
        ByName.Value.TryGetValue(name, out var action) ? action : ByName.Value[name] = new InputAction();
}
