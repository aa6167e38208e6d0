namespace ToteTown.Play.Characters.Bots;

/// <summary>How a bot chooses its clothes: at random, but never those the player wears, or it is taken for the player.</summary>
static class BotLooks
{
    /// <summary>Once the tables are loaded, which say what the player wears.</summary>
    public static ITemplate<HumanoidModel>? Choose(IReadOnlyList<ITemplate<HumanoidModel>> looks)
    {
        var worn = DataManagerVun_Qex.Required.ShopSkins?.Datas is { Count: > 0 } skins ? skins.UsingData().ModelTemplate : null;
        return looks.RandomElement(look => look != worn) ?? looks.RandomElement();
    }
}
