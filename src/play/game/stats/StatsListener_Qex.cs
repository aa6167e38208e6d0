namespace ToteTown.Play.Game;

/// <summary>Keeps the value of one stat at hand for parts that read it every frame.</summary>
public sealed class StatsListener_Qex : Component
{
    public required StatsData_Qex stats;

    public event Action<float>? OnChangeValue;

    public float value { get; private set; }

    /// <summary>Rounded with ties to even.</summary>
    public int intValue { get; private set; }

    public float GetValue(bool getDefault) => getDefault ? stats.baseValue : value;

    public void ChangeStats(StatsData_Qex stats)
    {
        this.stats = stats;
        UpdateValue();
    }

    public void UpdateValue()
    {
        value = stats.GetValue();
        intValue = (int)MathF.Round(value);
        OnChangeValue?.Invoke(value);
    }

    protected override void OnStart()
    {
        UpdateValue();
        StatsData_Qex.OnChangeLevel.Listen(this, (id, _) =>
        {
            if (stats.HasSameID(id)) UpdateValue();
        });
    }
}
