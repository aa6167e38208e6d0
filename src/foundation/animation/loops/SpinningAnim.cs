/*
 * Builds one looping linear tween from the per-axis flags, and puts the object back to its waking
 * rotation when stopped.
 */
namespace ToteTown.Foundation.Animation;

/// <summary>Turns steadily about any of its own axes.</summary>
public sealed class SpinningAnim : LoopingAnim
{
    public bool spinX, spinY, spinZ;
    public bool reverseX, reverseY, reverseZ;

    /// <summary>Runs on real time.</summary>
    public bool alwayUpdate = true;

    /// <summary>Seconds for a whole turn.</summary>
    public float timeDo = 5;

    Tween? playingTween;
    Quaternion? rootRotation;

    protected override void OnWake() => rootRotation = Transform.LocalRotation;

    protected override void Play()
    {
        // Kills a spin in progress and restores the root rotation, so repeated plays neither stack
        // tweens nor start half turned.
        Stop();
        var turn = new Vector3(Turn(spinX, reverseX), Turn(spinY, reverseY), Turn(spinZ, reverseZ));
        playingTween = Transform.TweenSpin(turn, timeDo).Linear().Looped().Unscaled(alwayUpdate);
    }

    protected override void Stop()
    {
        playingTween?.Kill();
        Transform.LocalRotation = rootRotation ??= Transform.LocalRotation;
    }

    /// <summary>
    /// Signed degrees covered in one timeDo; an axis that does not spin gives 0 whatever its
    /// reverse flag says.
    /// </summary>
    static float Turn(bool spins, bool isReversed) => !spins ? 0 : isReversed ? -360 : 360;
}
