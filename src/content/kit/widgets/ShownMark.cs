namespace ToteTown.Content.Kit;

/// <summary>Marks a widget that others make way for, and keeps the roll of those of its kind that show.</summary>
public abstract class ShownMark<T> : UIComponent where T : ShownMark<T>
{
    static readonly EngineLocal<List<T>> Enlisted = new(() => []);

    internal static List<T> Shown => Enlisted.Value;

    protected override void OnEnable() => Shown.Add((T)this);

    protected override void OnDisable() => Shown.Remove((T)this);
}
