namespace ToteTown.Content.Avatar;

/// <summary>
/// Tells the avatar's trigger how far ahead of the rider the ridden pet's nose is, so that an egg under its head, or a stall's
/// mat under its front feet, is reached as though the rider stood there.
/// </summary>
public sealed class MountReach : Component
{
    public required CharacterControllerTrigger trigger;

    protected override void OnStart()
    {
        PlayerAnimator_Qex.OnChangeRiding.Listen(this, Measure);
        Measure(PlayerHub_Qex.Ins?.animator.ridingAnimal);
    }

    void Measure(WorkerModel_Qex? pet)
    {
        trigger.mount = null;
        if (pet is null || !Matrix4x4.Invert(pet.Transform.LocalToWorld, out var toPet)) return;

        // The rider sits within its mount, and is not of it.
        var parts = pet.SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(part => part.SceneObject.GetInParents<Model>()?.SceneObject == pet.SceneObject).ToList();
        if (parts.Count == 0) return;
        (trigger.mount, trigger.mountReach) =
            (pet.Transform, parts.Max(part => part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld * toPet).Max.Z));
    }
}
