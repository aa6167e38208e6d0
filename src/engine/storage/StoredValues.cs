/*
 * Holds the store in three typed tables. Set keeps a key in one table at a time, and Set and
 * Remove raise HasChanged; CopyFrom and direct writes to a table do not.
 */
namespace ToteTown.Engine.Storage;

/// <summary>The contents of the store, in memory.</summary>
sealed class StoredValues
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    public bool HasChanged { get; set; }

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public void Set<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        // The key may sit in another table: setting int "a" after string "a" must leave only the
        // int.
        if (!table.TryGetValue(key, out var old)) Remove(key);
        else if (old.Equals(value)) return;
        table[key] = value;
        HasChanged = true;
    }

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first success.
    /// </summary>
    public void Remove(string key) => HasChanged |= Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public void CopyFrom(StoredValues source)
    {
        Copy(source.Ints, Ints);
        Copy(source.Floats, Floats);
        Copy(source.Strings, Strings);
    }

    static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        to.Clear();
        foreach (var (key, value) in from) to[key] = value;
    }
}
