/*
 * Measures the joint renderer bounds of its own object and of the reference, and scales the object
 * by the ratio of the chosen measure. MatchReferenceSize first asks FindObstacle for a reason to
 * refuse, then lets RefreshInfo fill the stored sizes and multiplier, and applies the result.
 * RefreshInfo alone updates those numbers without scaling anything.
 */
namespace ToteTown.Play.Characters.Models;

/// <summary>The measure by which one model is matched to another.</summary>
public enum ScaleMatchMode { Height, Width, LargestAxis }

/// <summary>An authoring tool that scales its object to the size of a reference egg.</summary>
public sealed class ModelAutoScaler_Qex : Component
{
    public SceneObject? referenceEgg;
    public ScaleMatchMode scaleMatchMode;
    public bool includeInactiveChildren = true;

    public Vector3 currentBoundsSize { get; private set; }

    public Vector3 referenceBoundsSize { get; private set; }

    public float scaleMultiplier { get; private set; }

    public void MatchReferenceSize()
    {
        // A refusal leaves both the scale and the stored numbers as they were.
        if (FindObstacle() is { } reason)
        {
            Log.Error($"[{SceneObject.Name}] {reason}");
            return;
        }

        RefreshInfo();
        var oldScale = Transform.LocalScale;
        // One factor for all axes keeps the proportions. In Height mode, 2 against a reference of
        // 3 gives 1.5; a second run then measures 3 and gives 1.
        Transform.LocalScale *= scaleMultiplier;
        Log.Info($"""
            [{SceneObject.Name}] Egg resized.
            Mode: {scaleMatchMode}
            Current Size: {currentBoundsSize}
            Reference Size: {referenceBoundsSize}
            Multiplier: {scaleMultiplier:F4}
            Old Scale: {oldScale}
            New Scale: {Transform.LocalScale}
            """);
    }

    public void RefreshInfo()
    {
        currentBoundsSize = SizeOf(SceneObject);
        if (referenceEgg.Exists()) referenceBoundsSize = SizeOf(referenceEgg);
        // If either size is missing or the measure is zero, the last multiplier stays and nothing
        // is divided by zero.
        if (!IsNothing(currentBoundsSize) && !IsNothing(referenceBoundsSize) && MatchValue(currentBoundsSize) > 0)
            scaleMultiplier = MatchValue(referenceBoundsSize) / MatchValue(currentBoundsSize);
    }

    /// <summary>
    /// The length is squared, so the limit is a size of 0.00001.
    /// </summary>
    static bool IsNothing(Vector3 size) => size.LengthSquared() < 1e-10f;

    string? FindObstacle()
    {
        if (!referenceEgg.Exists()) return "Reference Egg is not assigned.";
        if (referenceEgg == SceneObject) return "Reference Egg cannot be itself.";
        if (IsNothing(SizeOf(SceneObject))) return "Could not find Renderer bounds.";
        if (IsNothing(SizeOf(referenceEgg))) return "Reference Egg does not contain any Renderer.";
        // A flat model of size (2, 0, 2) passes the checks above, yet has no height to divide by
        // in Height mode.
        return MatchValue(SizeOf(SceneObject)) > 0 ? null : "Current bounds size is invalid.";
    }

    /// <summary>
    /// Without renderers, DefaultIfEmpty supplies one empty bounds, where Aggregate would throw;
    /// its size then counts as nothing. With renderers, no empty bounds joins in to stretch the
    /// result.
    /// </summary>
    Vector3 SizeOf(SceneObject target) => target.GetAllInChildren<Renderer>(includeInactiveChildren)
        .Select(renderer => renderer.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Including(next)).Size;

    float MatchValue(Vector3 size) => scaleMatchMode switch
    {
        ScaleMatchMode.Width => size.X,
        ScaleMatchMode.LargestAxis => Math.Max(size.X, Math.Max(size.Y, size.Z)),
        _ => size.Y,
    };
}
