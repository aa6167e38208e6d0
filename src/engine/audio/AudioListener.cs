namespace ToteTown.Engine.Audio;

/// <summary>The ears for 3D sounds, usually on the camera. The one enabled last hears; without one, every sound is 2D.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => GameEngine.Current.Audio.Listeners.Add(this);

    protected override void OnDisable() => GameEngine.Current.Audio.Listeners.Remove(this);
}
