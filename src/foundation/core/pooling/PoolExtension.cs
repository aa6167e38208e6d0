namespace ToteTown.Foundation.Core.Pooling;

/// <summary>Recycling of whole lists.</summary>
public static class PoolExtension
{
    /// <summary>Recycles every element in order, then empties the list.</summary>
    public static void Recycle<T>(this List<T> list) where T : RecyclableObject
    {
        for (int i = 0; i < list.Count; i++) list[i].Recycle();
        list.Clear();
    }
}
