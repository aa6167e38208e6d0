/*
 * Hands out idle objects again instead of building new ones. Each Spawn overload ends in the one
 * that takes a rotation, which asks TakeIdle for an object and instantiates the template when none
 * comes back. Destroy closes the circle by queueing the object under its PoolName, and IsInPool
 * records which side it is on.
 */
namespace ToteTown.Foundation.Core.Pooling;

/// <summary>The global object pool: one queue of idle objects for each pool name, kept across scene loads.</summary>
public sealed class PoolObjects : AutoInstantiateSingletonMol<PoolObjects>
{
    readonly Dictionary<string, Queue<RecyclableObject>> instantiatedObjects = [];

    public T Spawn<T>(ITemplate<T> template) where T : RecyclableObject => Spawn(template, Vector3.Zero);

    public T Spawn<T>(ITemplate<T> template, Transform? parent) where T : RecyclableObject
    {
        // OnSpawn has already run here, before the parent and the local pose are set.
        var spawned = Spawn(template);
        if (parent is not null) spawned.Transform.SetParent(parent, keepWorldPose: false);
        spawned.Transform.LocalPosition = Vector3.Zero;
        spawned.Transform.LocalRotation = Quaternion.Identity;
        return spawned;
    }

    public T Spawn<T>(ITemplate<T> template, Vector3 position) where T : RecyclableObject =>
        Spawn(template, position, Quaternion.Identity);

    public T Spawn<T>(ITemplate<T> template, Vector3 position, Quaternion rotation) where T : RecyclableObject
    {
        string poolName = template.Prototype.PoolName;
        if (TakeIdle<T>(poolName) is { } spawned)
        {
            spawned.Transform.SetPose(position, rotation);
        }
        else
        {
            spawned = template.Instantiate(position, rotation);
            // The name is stored on the new object so that it returns to the queue searched above,
            // even if its scene object is named differently.
            spawned.SetPoolName(poolName);
        }

        spawned.SceneObject.SetActive(true);
        // Cleared before OnSpawn, since Recycle does nothing while IsInPool is true.
        spawned.IsInPool = false;
        spawned.OnSpawn();
        return spawned;
    }

    /// <summary>Puts an object back without telling it; <see cref="RecyclableObject.Recycle"/> is the usual way.</summary>
    public void Destroy(RecyclableObject obj)
    {
        // A second return would queue the object twice and let two spawns share it.
        if (obj.IsInPool) return;
        obj.IsInPool = true;
        obj.SceneObject.SetActive(false);
        obj.Transform.SetParent(Transform, keepWorldPose: false);
        if (!instantiatedObjects.TryGetValue(obj.PoolName, out var idle)) instantiatedObjects[obj.PoolName] = idle = [];
        idle.Enqueue(obj);
    }

    T? TakeIdle<T>(string poolName) where T : RecyclableObject
    {
        // A destroyed head leaves the queue and gives null, so the caller instantiates without
        // trying the next one.
        if (!instantiatedObjects.TryGetValue(poolName, out var idle) || !idle.TryDequeue(out var head) || !head.Exists())
            return null;
        return head as T ?? throw new InvalidOperationException($"The pool \"{poolName}\" holds {head}, not a {typeof(T).Name}.");
    }
}
