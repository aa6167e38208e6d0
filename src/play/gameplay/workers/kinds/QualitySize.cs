/*
 * Pairs a quality with its extra scale and looks that scale up in a list.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The extra scale of a quality.</summary>
public readonly record struct QualitySize(WorkerQuality Quality, float SizeBoost);

public static class RarityExtension
{
    /// <summary>
    /// A quality that is not listed gives the struct's default, a boost of 0.
    /// </summary>
    public static float GetSizeBoost(this IReadOnlyList<QualitySize> sizes, WorkerQuality quality) =>
        sizes.FirstOrDefault(size => size.Quality == quality).SizeBoost;
}
