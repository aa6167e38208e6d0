namespace ToteTown.Play.Characters.Clicking;

/// <summary>Presses, by key, the nearest of the world buttons that the character stands in.</summary>
public sealed class NearestClicker : Component
{
    public required CharacterControllerTrigger triggerManager;

    readonly InputAction interact = InputActions.Find("Interact");

    /// <summary>The one that the key would press now.</summary>
    public IClicktable? FindNearest()
    {
        IClicktable? nearest = null;
        float shortest = float.PositiveInfinity;
        foreach (var collider in triggerManager.stayingColliders)
        {
            if (!collider.IsActiveAndEnabled || !collider.TryGet(out IClicktable? candidate) || !candidate.Clictable()) continue;
            float distance = Vector3.Distance(collider.Transform.Position, Transform.Position);
            if (distance < shortest) (nearest, shortest) = (candidate, distance);
        }
        return nearest;
    }

    public void ClickNearest()
    {
        if (FindNearest() is { } nearest) Button.AnswerPress(nearest.OnClickUIButton);
    }

    protected override void OnFrame()
    {
        if (interact.WasPressed) ClickNearest();
    }
}
