/*
 * Takes a pawn from the pool for a kind and gives it back when the stand itself is recycled.
 * InitWorker spawns the pawn and hands it to SetWorker, which subclasses extend.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>A pooled stand that shows one pawn: a pen or an incubator.</summary>
public abstract class BaseWorkerContainer_Qex : RecyclableObject
{
    public required Transform characterSlot;

    public AnimalData_Qex? data { get; private set; }

    public AnimalWorker_Qex? worker { get; private set; }

    public override void OnRecycled()
    {
        worker?.Recycle();
        worker = null;
        base.OnRecycled();
    }

    public virtual void InitWorker(AnimalData_Qex kind, WorkerQuality quality)
    {
        data = kind;
        var pawn = PoolObjects.Ins.Spawn(StealEggManager_Qex.Required.workerTemplate, characterSlot);
        // The kind must be set before SetWorker, since AnimalSlot_Qex's override reads it from the
        // pawn.
        pawn.SetData(kind, quality);
        SetWorker(pawn);
        pawn.inforBar.SceneObject.SetActive(false);
    }

    public virtual void SetWorker(AnimalWorker_Qex pawn)
    {
        // A stand used again without being recycled gives up its former pawn here.
        worker?.Recycle();
        worker = pawn;
        pawn.EnterSlot(characterSlot);
    }
}
