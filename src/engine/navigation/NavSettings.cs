namespace ToteTown.Engine.Navigation;

/// <summary>The walker that a navigation mesh is baked for, and what the mesh is baked from.</summary>
public sealed record NavSettings
{
    /// <summary>Walls and ledges are kept at least this far away, rounded up to whole cells.</summary>
    public float AgentRadius { get; init; } = 0.5f;

    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>The greatest rise from one cell to the next, on stairs and slopes alike.</summary>
    public float StepHeight { get; init; } = 0.55f;

    /// <summary>In degrees.</summary>
    public float SlopeLimit { get; init; } = 45;

    /// <summary>Halving it makes the bake four times as long.</summary>
    public float CellSize { get; init; } = 0.5f;

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Limits the mesh across and along, for a world whose scenery reaches far beyond where anyone walks.</summary>
    public Bounds? Area { get; init; }
}
