namespace ToteTown.Content.Avatar;

/// <summary>
/// Lifts the camera's look point to the rider of a tall pet, and to the info bar's place just over the top of one whose head
/// stands higher still, which would otherwise hide the way ahead. A camera that looks up from under it is kept out of the pet.
/// </summary>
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
    void Measure(WorkerModel_Qex? pet)
    {
        if (pet is null)
        {
            height = onFoot;
            VirtualCameraControllerVun_Qex.Ins?.SetMountRoom(0);
            return;
        }
        float ground = pet.Transform.Position.Y, eyes = pet.RideSlot.Position.Y - ground + RiderEyes;
        float overTheTop = pet.InforAnchor is { } bar ? bar.Position.Y - ground : 0;
        height = Math.Max(onFoot, Math.Max(eyes, overTheTop));
        VirtualCameraControllerVun_Qex.Ins?.SetMountRoom(Reach(pet, pet.Transform.Position with { Y = ground + height }));
    }

    /// <summary>Out to the farthest corner of the pet's box, so that the camera is clear of it whichever way it turns.</summary>
    static float Reach(WorkerModel_Qex pet, Vector3 from)
    {
        // The rider sits within its mount, and is not of it.
        var parts = pet.SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(part => part.SceneObject.GetInParents<Model>()?.SceneObject == pet.SceneObject).ToList();
        if (parts.Count == 0) return 0;
        var box = parts[0].Bounds;
        foreach (var part in parts) box = box.Including(part.Bounds);
        return Vector3.Max(Vector3.Abs(box.Min - from), Vector3.Abs(box.Max - from)).Length();
    }
}
