namespace ToteTown.Play.Game;

/// <summary>A decoration that comes out at nightfall when the night is of its quality.</summary>
public sealed class EventDecor_Qex : Component
{
    public WorkerQuality quality;
    public required SceneObject main;

    protected override void OnStart()
    {
        main.SetActive(false);
        DayTimeManager_Qex.OnChangeCycle.Listen(this, Show);
    }

    void Show(bool isDay)
    {
        Log.Info("Change cycle");
        main.SetActive(!isDay && DayTimeManager_Qex.Required.CurrentEvent.WorkerType == quality);
    }
}
