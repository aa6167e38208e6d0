namespace ToteTown.Play.Game;

/// <summary>A marker that shows while it is the nearest of its group. Switched off, it stays as it was.</summary>
public sealed class NearestGroupZeg : Component
{
    public required string GroupID;
    public required SceneObject main;
    public bool IsNearest;

    bool lastState;

    public void Toggle(bool show)
    {
        if (show != lastState) main.SetActive(show);
        lastState = show;
    }

    protected override void OnStart() => main.SetActive(false);

    protected override void OnFrame() => NearestCalculatorZeg.Ins?.Register(this);
}
