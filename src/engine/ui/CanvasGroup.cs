namespace ToteTown.Engine.UI;

/// <summary>Fades or switches off everything on and below its object.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, controls ignore the pointer but still hide what lies behind them from it.</summary>
    public bool Interactable { get; set; } = true;
}
