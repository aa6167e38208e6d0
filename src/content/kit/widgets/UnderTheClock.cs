namespace ToteTown.Content.Kit;

/// <summary>A notice that stands under the day clock, where the time played gives way to it while it shows.</summary>
public sealed class UnderTheClock : UIComponent
{
    static readonly EngineLocal<List<UnderTheClock>> Enlisted = new(() => []);

    public static bool IsTaken => Enlisted.Value.Count > 0;

    protected override void OnEnable() => Enlisted.Value.Add(this);

    protected override void OnDisable() => Enlisted.Value.Remove(this);
}
