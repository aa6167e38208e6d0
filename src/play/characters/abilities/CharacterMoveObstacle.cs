namespace ToteTown.Play.Characters.Abilities;

/// <summary>Lifts a walking character over an obstacle that is in the way of its feet but not of its body.</summary>
public sealed class CharacterMoveObstacle : CharacterAbility
{
    public required Transform graphic;
    public required CastConfig lowerCast;
    public required CastConfig upperCast;
    public float upForce;
    public float minAngle;

    bool hitObstacle;

    public override string GroupID => GravityGroup;

    public override bool IsLock => hitObstacle;

    public override void Process()
    {
        var lower = graphic.RayCast(lowerCast);
        float effort = controller.MoveInput.Length();
        hitObstacle = lower.IsHit && Vector3.Angle(lower.Hit.Normal, Vector3.Up) > minAngle && !graphic.RayCast(upperCast).IsHit
            && effort > 0.1f && !controller.IsJumping;
        if (hitObstacle) controller.envForce = Vector3.Up * effort * upForce;
    }
}
