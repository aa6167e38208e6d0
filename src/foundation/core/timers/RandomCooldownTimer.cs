namespace ToteTown.Foundation.Core.Timers;

/// <summary>A gate that draws a new interval from a range each time it is passed.</summary>
public sealed class RandomCooldownTimer(float min, float max) : CooldownTimer
{
    public RandomCooldownTimer(Pair<float, float> pair) : this(pair.First, pair.Second) { }

    public float TimeDelayMin { get; private set; } = min;

    public float TimeDelayMax { get; private set; } = max;

    public void SetTime(float min, float max) => (TimeDelayMin, TimeDelayMax) = (min, max);

    public void SetConfig(Pair<float, float> pair) => SetTime(pair.First, pair.Second);

    public override void ResetNextTime() => SetNextTime(CurrentTime + Rng.Range(TimeDelayMin, TimeDelayMax));
}
