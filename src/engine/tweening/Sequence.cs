/*
 * Plays steps by seeking each to the sequence's time less its own start. Add lays them out and
 * stretches Seconds to the latest end. Show completes each step once a cycle, and rewinding
 * readies them for the next.
 */
namespace ToteTown.Engine.Tweening;

/// <summary>Tweens on one time line. They follow the sequence's clock, and it dies when any of them does.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];

    internal Sequence() : base(seconds: 0, target: null, Ease.Linear) { }

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Then(Tween step) => Add(step, Seconds);

    /// <summary>Adds a step that starts together with the last one.</summary>
    public Sequence With(Tween step) => Add(step, entries is [.., var last] ? last.Start : 0);

    public Sequence Pause(float seconds) => Then(After(seconds, null));

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void EndCycle()
    {
        // Comes before the rewind, so that steps still short of their end finish and complete in
        // this cycle.
        Show(1);
        RewindSteps();
    }

    private protected override void Show(float progress)
    {
        // At the end the time lies beyond every step, so rounding cannot leave the last one
        // unfinished.
        double time = progress < 1 ? Ease.At(progress) * (double)Seconds : float.MaxValue;
        for (int i = 0; i < entries.Count && IsRunning; i++)
        {
            var entry = entries[i];
            if (!entry.Step.IsRunning)
            {
                Kill();
            }
            else if (!entry.IsDone && entry.Step.Seek(time - entry.Start))
            {
                entry.IsDone = true;
                entry.Step.RunCompletion();
            }
        }
    }

    Sequence Add(Tween step, float start)
    {
        // An endless step would make Seconds infinite, and a step added after it would never
        // start.
        if (float.IsInfinity(step.TotalSeconds)) throw new ArgumentException("A step of a sequence cannot be endless.");
        step.IsNested = true;
        entries.Add(new Entry(step, start));
        // Steps may overlap: 1 second with 3 seconds, both from 0, makes 3, not 4.
        Seconds = Math.Max(Seconds, start + step.TotalSeconds);
        return this;
    }

    void RewindSteps()
    {
        foreach (var entry in entries)
        {
            entry.IsDone = false;
            entry.Step.Rewind();
        }
    }

    sealed record Entry(Tween Step, float Start)
    {
        public bool IsDone { get; set; }
    }
}
