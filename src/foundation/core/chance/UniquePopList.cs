namespace ToteTown.Foundation.Core.Chance;

/// <summary>A shuffle bag: gives every element of its source once, in random order, before any comes again.</summary>
public sealed class UniquePopList<T>(IReadOnlyList<T> source)
{
    readonly List<T> clone = [];

    public void SetSource(IReadOnlyList<T> newSource)
    {
        source = newSource;
        clone.Clear();
    }

    public T? Pop()
    {
        if (clone.Count == 0) clone.AddRange(source);
        return clone.PopRandomElement();
    }
}
