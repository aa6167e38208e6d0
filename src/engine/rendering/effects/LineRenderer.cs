/*
 * Replaces its points as a whole and spaces Taper evenly by index, not by length.
 */
namespace ToteTown.Engine.Rendering.Effects;

/// <summary>A line through given points of the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public IReadOnlyList<Vector3> Positions => Points;

    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        Points.Clear();
        Points.AddRange(positions);
    }

    /// <summary>
    /// The floor of 1 keeps a single point from dividing 0 by 0.
    /// </summary>
    protected override float Along(int index) => index / Math.Max(1f, Points.Count - 1);
}
