/*
 * Sends three vibration requests, before, during and after a device is set, and expects only the
 * middle one to arrive; without a device a request must pass quietly, not throw.
 */
namespace ToteTown.Tests;

public sealed class VibratorTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Requests_reach_a_device_only_while_one_is_set()
    {
        var (vibrator, motor) = (MolEManager.Ins.Vibrator, new Motor());

        vibrator.SoftVibrate();
        vibrator.SetVibrator(motor);
        vibrator.SoftVibrate();
        vibrator.RemoveVibrator();
        vibrator.SoftVibrate();

        Assert.Equal(1, motor.Buzzes);
    }

    sealed class Motor : IVibrator
    {
        /// <summary>
        /// Counts the requests that got through to this device.
        /// </summary>
        public int Buzzes { get; private set; }

        public void SoftVibrate() => Buzzes++;
    }
}
