/*
 * Eases the transform toward targetRotation a little each frame, unless a timed tween from
 * RotateTo is running. A target set during the tween does not redirect it; the easing takes that
 * target up once the tween completes.
 */
namespace ToteTown.Play.Characters;

/// <summary>Turns a character's visible body toward a target rotation.</summary>
public sealed class CharacterRotator : Component
{
    public float rotationSpeed = 15;

    bool isDoingTween;
    Tween? rotateTween;

    public Quaternion targetRotation { get; private set; } = Quaternion.Identity;

    /// <summary>
    /// Writes the target too, or the next frames would ease back to the old one.
    /// </summary>
    public void SetRotation(Quaternion rotation) => Transform.Rotation = targetRotation = rotation;

    public void SetTargetRotation(Quaternion rotation) => targetRotation = rotation;

    public void RotateTo(Quaternion rotation, float time)
    {
        targetRotation = rotation;
        rotateTween?.Kill();
        isDoingTween = true;
        rotateTween = Transform.TweenRotation(rotation, time).OnComplete(() => isDoingTween = false);
    }

    /// <summary>Aims at the ladder being climbed or along the way being walked; otherwise keeps its aim.</summary>
    public void FaceTravel(SimpleCharacterController controller, LadderCheck ladderCheck)
    {
        if (!controller.IsActivated) return;
        // The normal points away from the ladder, so its opposite faces the rungs.
        if (ladderCheck.IsClimbingLadder) SetTargetRotation(Quaternion.LookRotation(-ladderCheck.ladderNormal));
        else if (controller.IsMoving) SetTargetRotation(Quaternion.LookRotation(controller.MoveDirection));
    }

    protected override void OnFrame()
    {
        if (isDoingTween) return;
        // At 60 frames a second a speed of 15 covers a quarter of the remaining turn each frame;
        // the clamp stops long frames from overshooting.
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, targetRotation, Scalar.Clamp01(rotationSpeed * Clock.Delta));
    }
}
