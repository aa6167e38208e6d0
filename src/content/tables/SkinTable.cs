namespace ToteTown.Content.Tables;

/// <summary>The looks of the avatar. The first is free, and the later ones cost more ads.</summary>
public static class SkinTable
{
    const string Group = "skins";
    const int SkinsPerPrice = 3;

    public static ListSkinData Create() => new() { ID = Group, Datas = [.. SkinModels.All.Select(Row)] };

    static SkinDataFep Row(ModelKind kind, int rank) => new()
    {
        ID = "skin_" + kind.Id,
        Name = kind.Name,
        Avatar = kind.Picture(),
        GroupID = Group,
        ModelTemplate = kind.Humanoid,
        DefaultUnlocked = true,
        DefaultOwned = rank == 0,
        AdsPrice = (rank + SkinsPerPrice - 1) / SkinsPerPrice,
    };
}
