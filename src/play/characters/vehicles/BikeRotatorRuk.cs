namespace ToteTown.Play.Characters.Vehicles;

/// <summary>A part that turns with the steering: the handlebar, or the leaning frame. Angles are degrees.</summary>
public class BikeRotatorRuk : BikePartRuk
{
    /// <summary>0 is X, 1 is Y, and any other is Z.</summary>
    public int Axis;

    public float rotateSpeed;
    public float maxAngle;
    public bool customAirAngle;
    public float inAirAngle;
    public float idleAngle;
    public float weightMult = 1;
    public bool reverse;

    float currentAngle, targetAngle;
    Vector3 rootAngle;

    public virtual float TargetAngle => Controller switch
    {
        { IsGrounded: false } when customAirAngle => inAirAngle,
        { IsMoving: true } => targetAngle,
        _ => idleAngle,
    };

    public void ResetState() => currentAngle = targetAngle;

    protected override void OnStart() => rootAngle = Transform.LocalEulerAngles;

    protected override void OnFrame()
    {
        if (Controller is null) return;
        targetAngle = Math.Clamp(Controller.AngleWeight * weightMult, -1, 1) * (reverse ? -maxAngle : maxAngle);
        SetAngle(Scalar.Lerp(currentAngle, TargetAngle, Clock.Delta * rotateSpeed));
    }

    void SetAngle(float angle)
    {
        rootAngle[Axis is 0 or 1 ? Axis : 2] = currentAngle = angle;
        Transform.LocalEulerAngles = rootAngle;
    }
}
