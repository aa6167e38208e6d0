namespace ToteTown.Engine.UI;

/// <summary>Fades or switches off everything on and below its object.</summary>
public sealed class CanvasGroup : UIComponent
{
    /// <summary>Long enough to stop a click already on its way, short enough that a player who reads what came up never notices.</summary>
    public const float StrayPressSeconds = 0.4f;

    double takesPressesFrom = double.NegativeInfinity;

    public float Alpha { get; set; } = 1;

    /// <summary>When off, controls ignore the pointer but still hide what lies behind them from it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its controls react to presses now.</summary>
    public bool TakesPresses => Interactable && Clock.UnscaledTime >= takesPressesFrom;

    /// <summary>
    /// For a cover that has just come up over the game by itself: for a moment of real time its controls ignore presses, though
    /// they look as usual, so that a click meant for what lay under it presses none of them. It takes a group if it has none.
    /// </summary>
    public static void HoldOffStrayPresses(Component cover) =>
        (cover.Get<CanvasGroup>() ?? cover.SceneObject.Add<CanvasGroup>()).takesPressesFrom = Clock.UnscaledTime + StrayPressSeconds;
}
