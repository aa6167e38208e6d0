namespace ToteTown.Play.Game;

/// <summary>The skin table. Its ID is the skins' equip group.</summary>
public sealed class ListSkinData : ListBaseData<SkinDataFep>;
