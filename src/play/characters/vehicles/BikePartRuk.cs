namespace ToteTown.Play.Characters.Vehicles;

/// <summary>A moving part of a bike's model.</summary>
public abstract class BikePartRuk : Component
{
    public BikeModelRuk? Controller { get; set; }
}
