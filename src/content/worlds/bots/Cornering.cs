namespace ToteTown.Content.Worlds;

/// <summary>Leans a bot's bike into its turns. A bot has no steering to read, so this goes by how fast it comes round.</summary>
sealed class Cornering : Component
{
    const float DegreesPerSecondAtFullLean = 120;
    const float Sharpness = 6;

    public required VehicleModel bike;
    public required DriveAnimator rider;

    float heading;

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0) return;
        float turn = Scalar.DeltaAngle(heading, Transform.EulerAngles.Y);
        heading += turn;
        float steering = Math.Clamp(turn / Clock.Delta / DegreesPerSecondAtFullLean, -1, 1);
        bike.AngleWeight = Scalar.Lerp(bike.AngleWeight, steering, Scalar.Damping(Sharpness, Clock.Delta));
        rider.SetSteering(bike.AngleWeight);
    }
}
