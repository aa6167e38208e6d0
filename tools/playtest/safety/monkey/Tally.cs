namespace ToteTown.Playtest.Safety;

/// <summary>What the monkey has reached: a clean run proves only as much as this shows.</summary>
public sealed class Tally
{
    readonly SortedDictionary<string, SortedDictionary<string, int>> groups = new(StringComparer.Ordinal);

    public void Count(string group, string what)
    {
        if (!groups.TryGetValue(group, out var counts)) groups[group] = counts = new(StringComparer.Ordinal);
        counts[what] = counts.GetValueOrDefault(what) + 1;
    }

    public override string ToString() => string.Join('\n', groups.Select(
        group => $"{group.Key}: {string.Join(", ", group.Value.Select(count => $"{count.Key} {count.Value}"))}"));
}
