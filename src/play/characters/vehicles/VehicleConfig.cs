namespace ToteTown.Play.Characters.Vehicles;

/// <summary>How a <see cref="PhysicVehicle"/> handles. Angles are degrees, and rates are for a second.</summary>
public sealed class VehicleConfig
{
    /// <summary>What counts as a wall ahead.</summary>
    public LayerMask GroundLayer;

    public float Gravity;
    public float GravityRecoil;

    /// <summary>The fastest fall, so negative.</summary>
    public float MinFallVelocity;

    public float UpdateInertiaSpeed;
    public float EnvReduceSpeed;
    public float EnvSpeedReduceSpeed;

    /// <summary>Deceleration never rests, so only what exceeds it gains speed.</summary>
    public float Acceleration = 1;

    public float DecelerationGround = 1;
    public float DecelerationAir = 1;
    public float SteeringSpeed = 3;

    /// <summary>The turn at which acceleration stops and the steering is at full lock.</summary>
    public float MinRotateAngle = 80;

    public float MaxAngleWeight = 80;
    public float SpringStrength = 1600;
    public float DampingStrength = 60;
    public float LerpGroundRotationSpeed;
    public float LerpAirRotationSpeed;
}
