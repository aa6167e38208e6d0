namespace ToteTown.Play.Characters.Models;

/// <summary>Putting a pet under a rider, whether that is the player or a bot.</summary>
static class Mounts
{
    /// <summary>The pool also serves pens, which scale a model's inner part, so that is put back to size.</summary>
    public static WorkerModel_Qex SpawnMount(this WorkerModelData_Qex model, Transform parent, float size)
    {
        var mount = PoolObjects.Ins.Spawn(model.ModelTemplate, parent);
        mount.SetSize(1);
        mount.Transform.LocalScale = new(size);
        return mount;
    }

    /// <summary>The rider stays the same size on a pet of any size.</summary>
    public static void SitOn(this Transform rider, Transform seat)
    {
        rider.SetParent(seat);
        rider.ResetLocalSize();
        rider.LocalScale = Vector3.One / seat.WorldScale;
    }
}
