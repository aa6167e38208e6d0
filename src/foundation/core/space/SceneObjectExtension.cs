namespace ToteTown.Foundation.Core.Space;

/// <summary>Layers, components and activation of whole objects.</summary>
public static class SceneObjectExtension
{
    /// <summary>Puts the object and all below it on the highest layer of the mask.</summary>
    public static void SetLayerRecursively(this SceneObject obj, LayerMask newLayer)
    {
        foreach (var each in obj.SelfAndDescendants()) each.Layer = BitOperations.Log2((uint)newLayer.Bits);
    }

    public static T AddUniqueComponent<T>(this SceneObject obj) where T : Component, new() => obj.Get<T>() ?? obj.Add<T>();

    public static void SetActive<T>(this IReadOnlyList<T> list, bool isActive) where T : Component
    {
        for (int i = 0; i < list.Count; i++) list[i].SceneObject.SetActive(isActive);
    }

    /// <summary>A routine that switches the elements on one by one, <paramref name="time"/> seconds apart.</summary>
    public static IEnumerator<Wait> IEActive<T>(this IReadOnlyList<T> list, float time) where T : Component
    {
        foreach (var element in list)
        {
            element.SceneObject.SetActive(true);
            yield return Wait.Seconds(time);
        }
    }
}
