namespace ToteTown.Play.Game;

/// <summary>The screen on which the player chooses a play mode.</summary>
public sealed class ModeGUI_Qex : BasePauseGUI
{
    public required ListModeItem_Qex modes;

    public override void Open()
    {
        base.Open();
        modes.Display(ModeManager_Qex.Required.GetModes());
    }
}

public sealed class ListModeItem_Qex : ListItemView<ModeItem_Qex, ListWorldData_Qex>;
