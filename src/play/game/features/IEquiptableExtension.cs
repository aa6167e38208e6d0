namespace ToteTown.Play.Game;

/// <summary>Stores which record of each equip group is worn.</summary>
public static class IEquiptableExtension
{
    /// <summary>Raised with the group's ID and the record, also when that record was already worn.</summary>
    public static readonly Signal<string, IEquipableData> OnChangeEquiping = new();

    public static string GetUsingKey(string groupID) => "equiping_id_" + groupID;

    public static string UsingID(string groupID) => Store.GetString(GetUsingKey(groupID), "");

    public static bool IsUsing(this IEquipableData record) => UsingID(record.GetGroupID()) == record.GetID();

    public static void Use(this IEquipableData record)
    {
        Store.SetString(GetUsingKey(record.GetGroupID()), record.GetID());
        OnChangeEquiping.Raise(record.GetGroupID(), record);
    }

    /// <summary>The worn record of a list that is not empty. The first is worn until another is equipped.</summary>
    public static T UsingData<T>(this List<T> list) where T : class, IEquipableData => list.Find(IsUsing) ?? list[0];
}
