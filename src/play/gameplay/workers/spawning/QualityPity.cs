namespace ToteTown.Play.Gameplay.Workers;

/// <summary>Counts the spawns in a row that missed one quality.</summary>
public sealed record QualityPity(WorkerQuality Quality, PityTry Pity)
{
    public bool Try(WorkerQuality quality) => Pity.Try(() => quality == Quality);
}
