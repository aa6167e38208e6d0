/*
 * Walks canvases and children from last to first, and an object's children before the object
 * itself, which is painting in reverse, so the first graphic met is the topmost.
 */
namespace ToteTown.Engine.UI;

/// <summary>Finds the graphics that catch the pointer at a point of the screen.</summary>
public static class UIRaycast
{
    public static Graphic? Top(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>Refills <paramref name="hits"/>, topmost first.</summary>
    public static void All(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        Search(screenPoint, hits);
    }

    /// <summary>Stops at the first hit, unless there is a list to fill.</summary>
    static Graphic? Search(Vector2 point, List<Graphic>? hits)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.All[i].Transform, point, hits) is { } hit) return hit;
        }
        return null;
    }

    static Graphic? Search(Transform node, Vector2 point, List<Graphic>? hits)
    {
        if (!node.SceneObject.IsActiveSelf || node.LocalScale.X == 0 || node.LocalScale.Y == 0) return null;
        Graphic? own = null;
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // If an object has several such graphics, the last one stands for it.
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic) own = graphic;
            if (components[i] is IRaycastFilter filter and Component { Enabled: true } && !filter.IsRaycastLocationValid(point))
                return null;
        }

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point, hits) is { } hit) return hit;
        }

        // Only the object's own graphic is tested against its rectangle, so a child that sticks
        // out can still be hit.
        if (own is null || !own.RectTransform.ContainsScreenPoint(point)) return null;
        hits?.Add(own);
        // With a list, a hit is recorded but null is returned, which keeps the callers' loops
        // going to the graphics beneath.
        return hits is null ? own : null;
    }
}
