namespace ToteTown.Play.Characters.Clicking;

/// <summary>Clicks the world object on which a finger both lands and lifts. The mouse is one of the fingers.</summary>
public sealed class ClicktableRaycaster_Qex : Component
{
    const int Nothing = -1;

    public required Camera camera;
    public float rayDistance;
    public LayerMask selectableLayer;

    readonly Dictionary<int, int> pressingID = [];
    List<ClicktableObject_Qex> pressingObject = [], previous = [];

    protected override void OnFrame()
    {
        (previous, pressingObject) = (pressingObject, previous);
        pressingObject.Clear();

        // The held mouse comes as a finger that moves, so a moving finger holds as a resting one does.
        foreach (var touch in Touches.Active)
        {
            if (touch.Phase == TouchPhase.Began) PressDown(touch.FingerId, touch.Position);
            else if (touch.Phase == TouchPhase.Ended) PressUp(touch.FingerId, touch.Position);
            else Holding(touch.Position);
        }

        foreach (var held in previous)
        {
            if (!pressingObject.Contains(held)) held.EndPress();
        }
    }

    void PressDown(int id, Vector2 position) => pressingID[id] = Raycast(position)?.SceneObject.Id ?? Nothing;

    void PressUp(int id, Vector2 position)
    {
        if (Raycast(position) is { } target && pressingID.GetValueOrDefault(id, Nothing) == target.SceneObject.Id) target.Click();
    }

    void Holding(Vector2 position)
    {
        if (Raycast(position) is not { } target) return;
        target.StartPess();
        pressingObject.Add(target);
    }

    ClicktableObject_Qex? Raycast(Vector2 position)
    {
        if (UIRaycastHelper.IsPositionOverUI(position)) return null;
        var ray = camera.ScreenToRay(position);
        Casts.Ray(ray.Origin, ray.Direction, out var hit, rayDistance, selectableLayer);
        return hit.Collider?.Get<ClicktableObject_Qex>() is { Clicktable: true } target ? target : null;
    }
}
