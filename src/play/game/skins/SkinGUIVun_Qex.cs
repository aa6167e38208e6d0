/*
 * Fills the card list anew at each opening, and leaves it empty while there is no skin table.
 */
namespace ToteTown.Play.Game;

/// <summary>The skin shop.</summary>
public sealed class SkinGUIVun_Qex : ShowMrecGUI
{
    public required SelectSkinListVun_Qex list;

    public override string Location => "skin";

    public override void Open()
    {
        base.Open();
        list.Display(DataManagerVun_Qex.Required.ShopSkins?.Datas ?? []);
    }
}
