namespace ToteTown.Play.Game;

/// <summary>Keeps a particle system in step with a flag, touching it only when the flag changes.</summary>
public sealed class ParticlePlayerVun : Component
{
    public required ParticleSystem particle;
    public bool IsPlaying;

    bool isPlaying;

    public void Play()
    {
        if (!isPlaying) particle.Play();
        isPlaying = true;
    }

    public void Stop()
    {
        if (isPlaying) particle.Stop();
        isPlaying = false;
    }

    protected override void OnFrame()
    {
        if (IsPlaying) Play();
        else Stop();
    }

    protected override void OnDisable() => Stop();
}
