namespace ToteTown.Play.Gameplay;

/// <summary>How seldom a kind is met, commonest first. Players see these names in capitals.</summary>
public enum Rarity { Common, Rare, Epic, Legendary, Mythic, God, Secret, Original, King }
