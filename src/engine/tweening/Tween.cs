namespace ToteTown.Engine.Tweening;

/// <summary>
/// A change spread over time. It runs from the moment it is made, on game time, reads its starting value on its first
/// step, and dies without completing when its target or its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    // Keeps a tween whose length is a whole number of frames from ending a frame late by a rounding error.
    const double Tolerance = 1e-6;

    readonly SceneObject? target;
    Component? owner;
    Action? completion;
    float delay;
    int loops = 1;
    long cycle;
    double elapsed;
    bool isUnscaled;
    bool hasBegun;

    private protected Tween(float seconds, SceneObject? target, Ease ease = default)
    {
        (Seconds, this.target, Ease) = (Math.Max(0, seconds), target, ease);
        GameEngine.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsRunning { get => field && target?.IsDestroyed != true && owner?.IsDestroyed != true; private set; } = true;

    internal object? Id { get; private set; }

    /// <summary>Whether a sequence steps it in place of the engine.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => loops < 0 ? float.PositiveInfinity : delay + Seconds * loops;

    /// <summary>The length of one cycle.</summary>
    private protected float Seconds { get; set; }

    private protected Ease Ease { get; private set; }

    private protected bool IsSpeedBased { get; private set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    /// <summary>Reads the tween's seconds as units per second. Not for the steps of a sequence, which need a length.</summary>
    public Tween SpeedBased(bool speedBased = true)
    {
        IsSpeedBased = speedBased;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> times over from its start, and at least once.</summary>
    public Tween Looped(int times = Endless)
    {
        loops = times == 0 ? 1 : times;
        return this;
    }

    /// <summary>Marks it for <see cref="KillAll"/>. Ids are compared by equality.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    public Tween OwnedBy(Component component)
    {
        owner = component;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completion += action;
        return this;
    }

    /// <summary>Stops it where it stands; its completion never runs.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end and is killed.</summary>
    public void Complete()
    {
        if (loops >= 0) Advance(float.MaxValue);
        Kill();
    }

    internal void Step() => Advance(Clock.DeltaOf(isUnscaled));

    /// <summary>Shows the state at a time, which only grows between rewinds, and says whether that is the end.</summary>
    internal bool Seek(double time)
    {
        time -= delay;
        if (time < -Tolerance) return false;
        if (!hasBegun) Begin();
        hasBegun = true;

        double cyclesDone = Seconds > 0 ? Math.Floor((time + Tolerance) / Seconds) : double.PositiveInfinity;
        bool isOver = loops >= 0 && cyclesDone >= loops;
        long current = isOver ? loops - 1 : Seconds > 0 ? (long)cyclesDone : cycle + 1;
        if (current > cycle)
        {
            EndCycle();
            cycle = current;
        }
        if (IsRunning) Show(isOver || Seconds == 0 ? 1 : (float)Math.Max(0, time / Seconds - cycle));
        return isOver;
    }

    internal virtual void Rewind() => cycle = 0;

    internal void RunCompletion()
    {
        if (IsRunning) completion?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void EndCycle() { }

    /// <param name="progress">The share of the cycle's time that has passed.</param>
    private protected abstract void Show(float progress);

    void Advance(double seconds)
    {
        try
        {
            if (!IsRunning || !Seek(elapsed += seconds) || !IsRunning) return;
            Kill();
            completion?.Invoke();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, owner);
        }
    }
}
