namespace ToteTown.Content.Avatar;

/// <summary>Lifts the camera's look point to the rider of a tall pet.</summary>
public sealed class SaddleView : Component
{
    const float RiderEyes = 1.1f;
    const float Sharpness = 8;

    public required PlayerAnimator_Qex player;
    public required Transform lookPoint;

    float onFoot, height;

    protected override void OnStart()
    {
        height = onFoot = lookPoint.LocalPosition.Y;
        PlayerAnimator_Qex.OnChangeRiding.Listen(this, Measure);
        Measure(player.ridingAnimal);
    }

    protected override void OnFrame() =>
        lookPoint.SetLocalPositionY(float.Lerp(lookPoint.LocalPosition.Y, height, Scalar.Damping(Sharpness, Clock.Delta)));

    // Measured once, or the camera would bob with every step of the pet.
    void Measure(WorkerModel_Qex? pet) =>
        height = pet is null ? onFoot : Math.Max(onFoot, pet.RideSlot.Position.Y - pet.Transform.Position.Y + RiderEyes);
}
