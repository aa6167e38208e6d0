namespace ToteTown.Foundation.Core.Launch;

/// <summary>Passes requests to vibrate on to a device that can, if one has been set.</summary>
public sealed class VibratorController
{
    IVibrator? vibrator;

    public void SetVibrator(IVibrator backend) => vibrator = backend;

    public void RemoveVibrator() => vibrator = null;

    public void SoftVibrate() => vibrator?.SoftVibrate();
}

public interface IVibrator
{
    void SoftVibrate();
}
