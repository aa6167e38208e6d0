namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Pedals that go round while the bike is ridden, and rest level otherwise. Angles are degrees about X.</summary>
public sealed class BikePedalRuk : BikePartRuk
{
    public float speed = 450;
    public float startRotation;
    public float idleRotation = -90;
    public bool reverse = true;

    Quaternion rotation = Quaternion.Identity;

    public void ResetRotation() => rotation = Quaternion.Euler(startRotation, 0, 0);

    protected override void OnStart() => ResetRotation();

    protected override void OnFrame()
    {
        rotation = Quaternion.Normalize(rotation * Quaternion.Euler(Clock.Delta * (reverse ? -speed : speed), 0, 0));
        Transform.LocalRotation = Controller is { IsMoving: true } ? rotation : Quaternion.Euler(idleRotation, 0, 0);
    }
}
