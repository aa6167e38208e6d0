namespace ToteTown.Foundation.Core.Collections;

/// <summary>Filling a queue from a sequence.</summary>
public static class QueueExtension
{
    public static void AddRange<T>(this Queue<T> queue, IEnumerable<T> items)
    {
        foreach (var item in items) queue.Enqueue(item);
    }
}
