namespace ToteTown.Content.Models;

/// <summary>Kinds of model in ascending order of worth, to be found by position or by ID.</summary>
public sealed class ModelCatalogue(int kindsPerTier, ModelKind[] kinds) : IReadOnlyList<ModelKind>
{
    public int Count => kinds.Length;

    public ModelKind this[int index] => kinds[index];

    public ModelKind this[string id] =>
        Array.Find(kinds, kind => kind.Id == id) ?? throw new KeyNotFoundException($"No model has the ID \"{id}\".");

    /// <summary>The kind's rarity as a number: 0 for the commonest.</summary>
    public int TierOf(ModelKind kind) => Array.IndexOf(kinds, kind) / kindsPerTier;

    public IEnumerator<ModelKind> GetEnumerator() => kinds.AsEnumerable().GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
