namespace ToteTown.Content.Kit;

/// <summary>A notice that the floating buttons step aside from while it shows.</summary>
public sealed class ButtonKeepOut : UIComponent
{
    static readonly EngineLocal<List<ButtonKeepOut>> Enlisted = new(() => []);

    internal static List<ButtonKeepOut> Shown => Enlisted.Value;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
