namespace ToteTown.Foundation.Gui;

/// <summary>One part of a screen's show and hide animation. Parts play on real time, since popups pause the game.</summary>
public abstract class BaseGraphicAnim : Component
{
    public bool ControlByGUIAnim = true;
    public bool mustWait = true;

    /// <summary>Jumps to the opposite state and moves from there to <paramref name="state"/>.</summary>
    public abstract void PlayAnimation(GraphicState state, Action? finish = null);

    /// <summary>Stops where it stands, without reporting its end.</summary>
    public abstract void KillAnimation();

    public abstract void SetState(GraphicState state);
}

public enum GraphicState { Visible, Hidden }
