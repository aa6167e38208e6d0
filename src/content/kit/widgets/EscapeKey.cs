namespace ToteTown.Content.Kit;

/// <summary>Lets Escape press the close button of the popup on top, where a click could reach it.</summary>
public sealed class EscapeKey : Component
{
    internal const string Action = "Close";

    /// <summary>In the order in which they were shown.</summary>
    static readonly EngineLocal<List<Button>> Shown = new(() => []);

    readonly InputAction close = InputActions.Find(Action);

    /// <summary>Makes <paramref name="button"/> one that Escape presses while it is on top.</summary>
    public static T Closes<T>(T button) where T : Button
    {
        button.SceneObject.Add<Mark>();
        return button;
    }

    protected override void OnFrame()
    {
        if (close.WasPressed && Top() is { } button) button.Click();
    }

    static Button? Top()
    {
        (Button? top, int order) = (null, int.MinValue);
        foreach (var button in Shown.Value)
        {
            if (!button.IsInteractable || !IsReachable(button)) continue;
            int own = SortOrderOf(button.Transform);
            if (own >= order) (top, order) = (button, own);
        }
        return top;
    }

    /// <summary>Nothing covers its middle: neither another popup nor an ad nor a load screen.</summary>
    static bool IsReachable(Button button) =>
        UIRaycast.Top(button.RectTransform.ScreenRect.Center) is { } hit && hit.Transform.IsWithin(button.Transform);

    static int SortOrderOf(Transform node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.SceneObject.Get<Canvas>() is { } canvas) return canvas.SortOrder;
        }
        return int.MinValue;
    }

    sealed class Mark : Component
    {
        protected override void OnEnable() => Shown.Value.Add(Require<Button>());

        protected override void OnDisable() => Shown.Value.Remove(Require<Button>());
    }
}
