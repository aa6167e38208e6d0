namespace ToteTown.Play.Game;

/// <summary>Sends out a wave at intervals, while the player is near.</summary>
public sealed class WaveSpawner_Qex : Component
{
    public bool canSwapPoint;
    public bool useRandTimer;

    /// <summary>No wave starts while the player is farther away than this.</summary>
    public float minDistance;

    /// <summary>The seconds that a wave travels.</summary>
    public float time;

    public required FixedCooldownTimer timer;
    public RandomCooldownTimer randTimer = new(0, 0);
    public required List<ITemplate<Wave_Qex>> waves;
    public required Transform startPoint;
    public required Transform endPoint;

    /// <summary>Counts the fixed timer's interval, whichever timer is in use.</summary>
    public CountDownGroupVun_Qex? countDown;

    public CooldownTimer GetTimer() => useRandTimer ? randTimer : timer;

    protected override void OnStart()
    {
        GetTimer().ResetNextTime();
        countDown?.CountDown(timer.TimeDelay);
    }

    protected override void OnFrame()
    {
        bool isNear = PlayerHub_Qex.Ins is { } player && player.CurrentPos.IsInRange(Transform.Position, minDistance);
        if (isNear && GetTimer().Call()) SendWave();
    }

    void SendWave()
    {
        var template = waves[Rng.Range(0, waves.Count)];
        var (from, to) = RandomExtension.Bool(0.5f) && canSwapPoint ? (endPoint, startPoint) : (startPoint, endPoint);
        var wave = PoolObjects.Ins.Spawn(template, from.Position);
        wave.Transform.SetParent(Transform);
        wave.Transform.Rotation = from.Rotation;
        wave.Move(from, to, time);
        countDown?.CountDown(timer.TimeDelay);
    }
}
