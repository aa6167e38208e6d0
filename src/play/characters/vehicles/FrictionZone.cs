namespace ToteTown.Play.Characters.Vehicles;

/// <summary>A trigger in which vehicles slide.</summary>
public sealed class FrictionZone : Component
{
    public float friction;
    public float inertia;
}
