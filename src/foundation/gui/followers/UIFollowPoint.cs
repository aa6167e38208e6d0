namespace ToteTown.Foundation.Gui;

/// <summary>A point of the world that owns at most one follower on the screen.</summary>
public abstract class UIFollowPoint<T> : Component where T : TransformFollowerUI
{
    public required ITemplate<T> followerTemplate;

    /// <summary>Spawns one if there is none.</summary>
    public T Follower => spawnedFollower ?? RespawnFollower();

    /// <summary>Null unless a follower is out of the pool for this point.</summary>
    protected T? spawnedFollower { get => field.Exists() ? field : null; private set; }

    public T RespawnFollower()
    {
        DestroyFollower();
        var manager = TransformFollowerManager.Ins ?? throw new InvalidOperationException("The scene has no follower manager.");
        var follower = spawnedFollower = manager.SpawnControlPositionUI(followerTemplate, Transform);
        follower.OnRecycleEvent += _ => spawnedFollower = null;
        OnSpawnFollower(follower);
        return follower;
    }

    public void DestroyFollower() => spawnedFollower?.Recycle();

    protected virtual void OnSpawnFollower(T follower) { }

    protected override void OnEnable() => spawnedFollower?.SceneObject.SetActive(true);

    protected override void OnDisable() => spawnedFollower?.SceneObject.SetActive(false);

    protected override void OnDestroy()
    {
        spawnedFollower?.SceneObject.Destroy();
        spawnedFollower = null;
    }
}
