using System.Text.Json.Serialization;

namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>An incubating egg. Its wait is counted on the calendar, so it runs on while the game is closed.</summary>
public sealed class EggSaveData : WorkerSaveData, IJsonOnSerializing, IJsonOnDeserialized
{
    /// <summary>The size of the pet that will hatch.</summary>
    public float MaxSize;

    [JsonInclude]
    long timeStartTicks;

    public DateTime TimeStart { get; set; }

    /// <summary>The seconds left: never more than the whole wait, even if the clock has been set back.</summary>
    public float GetTimeWait() => (float)Math.Clamp(Kind.TimeWait - (Clock.Calendar - TimeStart).TotalSeconds, 0, Kind.TimeWait);

    void IJsonOnSerializing.OnSerializing() => timeStartTicks = TimeStart.Ticks;

    void IJsonOnDeserialized.OnDeserialized() => TimeStart = new(Math.Clamp(timeStartTicks, 0, DateTime.MaxValue.Ticks));

    internal override void Repair()
    {
        base.Repair();
        if (!IsPossible(MaxSize) || MaxSize < Size) MaxSize = Size;
    }
}
