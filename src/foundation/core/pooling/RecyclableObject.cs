namespace ToteTown.Foundation.Core.Pooling;

/// <summary>The root of anything that is spawned through <see cref="PoolObjects"/> and goes back there when it is done.</summary>
public class RecyclableObject : Component
{
    public bool isAutoRecycle;
    public bool unscaledTime;
    public float timeAutoRecycle;
    public string poolName = "";

    /// <summary>Raised by the next recycle only: a listener joins again after every spawn.</summary>
    public event Action<RecyclableObject>? OnRecycleEvent;

    public bool IsInPool { get; set; }

    /// <summary>Templates of one pool name share their idle objects, so templates that differ need names that differ.</summary>
    public string PoolName => string.IsNullOrEmpty(poolName) ? SceneObject.Name : poolName;

    public void SetPoolName(string name) => poolName = name;

    public void Recycle()
    {
        if (IsInPool || IsDestroyed) return;
        PoolObjects.Ins.Destroy(this);
        OnRecycled();

        // Emptied first, because a listener may spawn this very object again and join for its next life.
        var listeners = OnRecycleEvent;
        OnRecycleEvent = null;
        listeners?.Invoke(this);
    }

    public virtual void OnSpawn()
    {
        if (isAutoRecycle) StartRoutine(RecycleLater());
    }

    public virtual void OnRecycled() { }

    IEnumerator<Wait> RecycleLater()
    {
        yield return Wait.Seconds(timeAutoRecycle, unscaledTime);
        Recycle();
    }
}
