namespace ToteTown.Play.Characters.Abilities;

/// <summary>Flies freely along the direction of view, and straight up and down by button.</summary>
public sealed class CharacterLookMove : CharacterMoveBase
{
    public float changeVelocitySpeed;
    public float yVelocity;

    readonly ClimbSpeed climb = new();

    public override bool IsValid => true;

    // Found on first use, because the container may wake after the character.
    Transform lookTarget => field ??= LookMoveContainer.Required.lookTarget;

    Transform backwardTarget => field ??= LookMoveContainer.Required.backwardTarget;

    public override Vector3 GetMoveVelocity() => lookTarget.TransformDirection(Input);

    Vector3 Input => new(controller.MoveInput.X, 0, controller.MoveInput.Y);

    public override void Process()
    {
        base.Process();
        var target = controller.MoveInput.Y < 0 ? backwardTarget : lookTarget;
        controller.fallVelocity = climb.Current + moveSpeed * target.TransformDirection(Input).Y;
        climb.Ease(yVelocity, changeVelocitySpeed);
    }
}
