namespace ToteTown.Play.Characters.Viewing;

/// <summary>The pivot that the camera circles. It stands on the avatar and turns under the player's finger.</summary>
public sealed class TPSCameraTarget : Singleton<TPSCameraTarget>
{
    /// <summary>Degrees for each pixel of a drag.</summary>
    public float baseRotateStrength = 0.3f;

    public float rotateStrengthRange = 0.1f;
    public float rotateSpeed = 30;
    public float minAngleX = -88;
    public float maxAngleX = 88;
    public Transform? followPoint;

    Vector3 targetAngle;
    float rotateStrength;

    public Vector3 lockAngle { get; set; }

    public bool isLocked { get; set; }

    public void UpdateInput(Vector2 delta)
    {
        if (isLocked) return;

        // A pitch read from a transform counts upward looks from 360 down, and the limits would throw it to the other end.
        targetAngle.X = Math.Clamp(Signed(targetAngle.X) - delta.Y * rotateStrength, minAngleX, maxAngleX);
        targetAngle.Y += delta.X * rotateStrength;
    }

    /// <summary>Turns the view about the upright, as a drag across would, unless it is locked.</summary>
    public void TurnBy(float degrees)
    {
        if (!isLocked) targetAngle.Y += degrees;
    }

    public void UpdateRotation()
    {
        var target = Quaternion.Euler(isLocked ? lockAngle : targetAngle);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, target, Scalar.Clamp01(rotateSpeed * Clock.Delta));
    }

    public void ResetAngle()
    {
        if (!followPoint.Exists()) return;
        Transform.EulerAngles = targetAngle = followPoint.EulerAngles;
        Log.Info("Reset angle: ");
    }

    public void LookTo(Vector3 direction)
    {
        var angles = Quaternion.LookRotation(direction).EulerAngles;
        Transform.EulerAngles = targetAngle = targetAngle with { X = Signed(angles.X), Y = Signed(angles.Y) };
    }

    public void Look(Transform point)
    {
        if (!isLocked) Transform.Rotation = point.Rotation;
        targetAngle = point.EulerAngles;
    }

    public void SetTargetAngleX(float angle) => targetAngle.X = angle;

    public void SetAngleX(float angle)
    {
        SetTargetAngleX(angle);
        Transform.SetEulerAngleX(angle);
    }

    protected override void SetUp()
    {
        UITouchPanel.OnChangeInput.Listen(this, UpdateInput);
        rotateStrength = baseRotateStrength;
    }

    protected override void OnLateFrame()
    {
        if (!followPoint.Exists()) return;
        Transform.Position = followPoint.Position;
        if (isLocked) targetAngle = lockAngle;
        UpdateRotation();
    }

    static float Signed(float angle) => angle > 180 ? angle - 360 : angle;
}
