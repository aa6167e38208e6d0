/*
 * Hands the bike table to the card list on each opening, or an empty list while there is none.
 */
namespace ToteTown.Play.Game;

/// <summary>The bike shop.</summary>
public sealed class BikeGUI_Qex : BasePauseGUI
{
    public required ListBikeView_Qex view;

    public override void Open()
    {
        base.Open();
        view.Display(DataManagerVun_Qex.Required.Bikes?.Datas ?? []);
    }
}

public sealed class ListBikeView_Qex : ListItemView<BikeView_Qex, BikeData>;
