namespace ToteTown.Play.Gameplay;

/// <summary>Who owns a house or a yard.</summary>
public enum HouseType { Empty, Player, Bot }
