/*
 * Spawns the item's effect from the shared pool under a given parent; without a template it does
 * nothing.
 */
namespace ToteTown.Play.Characters.Player;

/// <summary>A pooled hand-held item.</summary>
public sealed class Weapon : RecyclableObject
{
    public ITemplate<RecyclableObject>? effectTemplate;

    public void SpawnEffect(Transform parent)
    {
        if (effectTemplate is null) return;
        Log.Info("Spawn");
        PoolObjects.Ins.Spawn(effectTemplate, parent).Transform.ResetLocalSize();
    }
}
