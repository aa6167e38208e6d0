namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The row of workers that an avatar carries, first in, first out.</summary>
public sealed class WorkerCollectorVun : ItemStorageVun
{
    public ITemplate<RecyclableObject>? disapearEffect;
    public float sortDistance = 1;
    public bool isPlayer;

    /// <summary>The capacity, which only picking up heeds: a worker paid for with ads is always taken.</summary>
    public int maxSlot = 1;

    public List<WorkerVun_Qex> CollectedWorkers { get; } = [];

    public bool HasWorker => CollectedWorkers.Count > 0;

    public override bool IsCarrying => HasWorker;

    public bool MaxWorker => CollectedWorkers.Count >= maxSlot;

    public void Collect(WorkerVun_Qex pawn)
    {
        CollectedWorkers.Add(pawn);
        pawn.EnterSlot(Slot);
        Sort();
    }

    public WorkerVun_Qex? Pop()
    {
        if (CollectedWorkers is not [var oldest, ..]) return null;
        CollectedWorkers.RemoveAt(0);
        Sort();
        return oldest;
    }

    public override void UpdateSlot()
    {
        foreach (var pawn in CollectedWorkers) pawn.EnterSlot(Slot);
        Sort();
    }

    /// <summary>A worker from an ad stand has been paid for and has no place to go back to, so it stays in the arms.</summary>
    public override void TryDrop()
    {
        CollectedWorkers.RemoveAll(LetGo);
        Sort();
    }

    public void Clear() => CollectedWorkers.Recycle();

    public void PlayDissapearEffect()
    {
        if (disapearEffect is not null) PoolObjects.Ins.Spawn(disapearEffect, Slot.Position);
    }

    bool LetGo(WorkerVun_Qex pawn)
    {
        if (pawn.CurrentSlot is not null)
        {
            pawn.BackToLastSlot();
            return true;
        }
        if (pawn.BeStealed) return false;
        if (isPlayer) pawn.Data.Track("drop_worker");
        pawn.BeDrop(Transform);
        return true;
    }

    void Sort()
    {
        float middle = (CollectedWorkers.Count - 1) / 2f;
        for (int i = 0; i < CollectedWorkers.Count; i++)
            CollectedWorkers[i].Transform.SetLocalPositionX(sortDistance * (i - middle));
    }
}
