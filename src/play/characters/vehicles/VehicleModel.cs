namespace ToteTown.Play.Characters.Vehicles;

/// <summary>The pooled model of a bike, posed from the state of the vehicle that carries it.</summary>
public abstract class VehicleModel : RecyclableObject
{
    /// <summary>Where the rider sits.</summary>
    public required Transform Seat { get; set; }

    public bool IsGrounded { get; set; } = true;

    public bool IsMoving { get; set; }

    public float SpeedPercent { get; set; }

    public float AngleWeight { get; set; }

    public abstract void MatchGraphic();
}
