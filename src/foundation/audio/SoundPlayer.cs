namespace ToteTown.Foundation.Audio;

/// <summary>Thins out rapid repeats of an effect: a play within the delay after the last one is dropped.</summary>
public sealed class SoundPlayer(float delayTime = 0.2f)
{
    double lastTimePlaySound;

    public SoundPlayer PlaySound(AudioClip? clip)
    {
        if (Clock.UnscaledTime <= lastTimePlaySound + delayTime) return this;
        AudioManager.Required.PlaySFX(clip);
        lastTimePlaySound = Clock.UnscaledTime;
        return this;
    }

    public SoundPlayer SetTimeDelay(float seconds)
    {
        delayTime = seconds;
        return this;
    }
}
