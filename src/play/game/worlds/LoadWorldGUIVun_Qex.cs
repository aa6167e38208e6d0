namespace ToteTown.Play.Game;

/// <summary>The screen that covers every world load after the launch's first.</summary>
public sealed class LoadWorldGUIVun_Qex : BaseGUI
{
    protected override void SetUp() => WorldInput.BlockWhile(this);
}
