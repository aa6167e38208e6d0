namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Ground on which vehicles slide.</summary>
public sealed class PhysicGroundRuk : Component
{
    public float friction;
    public float inertiaForce;
}
