namespace ToteTown.Engine.Physics;

/// <summary>Steps the enabled rigid bodies, in the order of enabling.</summary>
static class Simulation
{
    static readonly EngineLocal<List<RigidBody>> Enabled = new(() => []), Stepping = new(() => []);

    public static List<RigidBody> Bodies => Enabled.Value;

    public static void Step()
    {
        // Trigger listeners may switch bodies on and off.
        Stepping.Value.AddRange(Bodies);
        foreach (var body in Stepping.Value)
        {
            if (body.IsActiveAndEnabled) body.Simulate();
        }
        Stepping.Value.Clear();
    }

    /// <inheritdoc cref="RigidBody.Show(float)"/>
    public static void Show(float blend)
    {
        foreach (var body in Bodies) body.Show(blend);
    }
}
