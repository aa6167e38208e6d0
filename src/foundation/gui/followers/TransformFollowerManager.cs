namespace ToteTown.Foundation.Gui;

/// <summary>Maps points of the world to the canvas on which their followers float, and spawns those.</summary>
public sealed class TransformFollowerManager : Singleton<TransformFollowerManager>
{
    static readonly Vector2 OutOfView = new(9999, 9999);

    /// <summary>Covers the whole screen.</summary>
    public required RectTransform worldFollowerParent;
    public Camera? _mCamera;

    Camera WorldCamera
    {
        get
        {
            if (_mCamera.Exists()) return _mCamera;
            Log.Info("Get cam");
            return _mCamera = Camera.Main ?? throw new InvalidOperationException("Followers need a main camera.");
        }
    }

    /// <summary>The point of a rectangle that lies over a world position; far off for one behind the camera.</summary>
    public Vector2 GetAnchorPos(RectTransform parent, Vector3 world) =>
        WorldCamera.Transform.InverseTransformPoint(world).Z < 0 ? OutOfView : Project(parent, world);

    public Vector3 GetWorldPos(RectTransform parent, Vector3 world) => parent.Position + new Vector3(Project(parent, world), 0);

    public T SpawnControlPositionUI<T>(ITemplate<T> template, Transform target) where T : TransformFollowerUI
    {
        var follower = PoolObjects.Ins.Spawn(template, worldFollowerParent);
        follower.SetFollowTarget(target).SetParent(worldFollowerParent).ResetTransform().ResetPos();
        return follower;
    }

    Vector2 Project(RectTransform parent, Vector3 world)
    {
        var point = parent.ScreenToLocal(WorldCamera.WorldToScreen(world).XY);
        return float.IsFinite(point.X + point.Y) ? point : Vector2.Zero;
    }
}
