namespace ToteTown.Play.Game;

/// <summary>Switches several trails on and off as one. They start switched off.</summary>
public sealed class SmoothTrail : Component
{
    public List<TrailRenderer> trails = [];

    bool isEmmitting;

    public void SetEmmit(bool on)
    {
        isEmmitting = on;
        foreach (var trail in trails)
        {
            if (trail.Exists()) trail.IsEmitting = on;
        }
    }

    public void Toggle(bool on)
    {
        if (on != isEmmitting) SetEmmit(on);
    }

    protected override void OnStart() => SetEmmit(false);
}
