namespace ToteTown.Play.Game;

/// <summary>The table of rebirth records, in the order in which they are claimed.</summary>
public sealed class ListRebirthData_Qex : ListBaseData<RebirthData_Qex>
{
    public RebirthData_Qex? GetFirstRebirth() => Datas.Find(rebirth => !rebirth.IsOwned);

    public RebirthData_Qex? GetLastOwn() => Datas.FindLast(rebirth => rebirth.IsOwned);
}
