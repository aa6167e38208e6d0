/*
 * Fills the list again at each opening, so that the rows reflect which eggs the world holds by
 * then.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The radars on offer.</summary>
public sealed class RadarGUI_Qex : BasePopupGUI
{
    public required ListRadarView_Qex listView;

    public override void Open()
    {
        base.Open();
        listView.Display(StealEggManager_Qex.Required.Radars.Datas);
    }
}

public sealed class ListRadarView_Qex : ListItemView<RadarView_Qex, RadarData_Qex>;
