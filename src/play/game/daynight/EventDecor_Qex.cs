namespace ToteTown.Play.Game;

/// <summary>A decoration that comes out at nightfall when the night is of its quality.</summary>
public sealed class EventDecor_Qex : Component
{
    public WorkerQuality quality;
    public required SceneObject main;

    // Day and night run on through a change of world, so a decoration built in the middle of its night comes out at once.
    protected override void OnStart()
    {
        Show(DayTimeManager_Qex.Required.IsDay);
        DayTimeManager_Qex.OnChangeCycle.Listen(this, isDay =>
        {
            Log.Info("Change cycle");
            Show(isDay);
        });
    }

    void Show(bool isDay) => main.SetActive(!isDay && DayTimeManager_Qex.Required.CurrentEvent.WorkerType == quality);
}
