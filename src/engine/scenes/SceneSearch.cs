using System.Diagnostics.CodeAnalysis;

namespace ToteTown.Engine.Scenes;

/// <summary>Looking for components up and down the hierarchy, and telling live things from destroyed ones.</summary>
public static class SceneSearch
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { SceneObject.IsDestroyed: false };

    /// <summary>The first match on the object itself or on the nearest parent that has one.</summary>
    public static T? GetInParents<T>(this SceneObject start) where T : class => start.Get<T>() ?? start.Parent?.GetInParents<T>();

    /// <summary>The first match on the object itself or below it, in hierarchy order.</summary>
    public static T? GetInChildren<T>(this SceneObject start, bool includeInactive = false) where T : class
    {
        var found = start.Get<T>();
        for (int i = 0; found is null && i < start.Transform.ChildCount; i++)
        {
            var child = start.Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActiveSelf) found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every match on the object itself and below it, in hierarchy order.</summary>
    public static List<T> GetAllInChildren<T>(this SceneObject start, bool includeInactive = false) where T : class =>
        [.. start.SelfAndDescendants(includeInactive).SelectMany(each => each.Components).OfType<T>()];

    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject start, bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([start]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.Transform.ChildCount - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].SceneObject;
                if (includeInactive || child.IsActiveSelf) pending.Push(child);
            }
        }
    }

    /// <summary>The first object of that name at or below <paramref name="start"/>, active or not.</summary>
    public static SceneObject? FindByName(this SceneObject start, string name) =>
        start.SelfAndDescendants().FirstOrDefault(each => each.Name == name);
}
