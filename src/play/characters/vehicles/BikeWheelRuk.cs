namespace ToteTown.Play.Characters.Vehicles;

/// <summary>A wheel that rolls about its X axis with the bike's speed.</summary>
public sealed class BikeWheelRuk : BikePartRuk
{
    /// <summary>Degrees a second at the bike's top speed.</summary>
    public float maxSpeed = 1000;

    public float originalRotation;
    public bool reverse = true;

    float speed;

    public void ResetRotation() => Transform.SetLocalEulerAngleX(originalRotation);

    /// <summary>The wheel reads its speed from the model instead.</summary>
    public void UpdateSpeed(float value) { }

    protected override void OnFrame()
    {
        if (Controller is null) return;
        speed = Controller.SpeedPercent * maxSpeed;
        Transform.Rotate(Vector3.Right * Clock.Delta * (reverse ? -speed : speed));
    }
}
