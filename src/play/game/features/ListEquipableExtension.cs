namespace ToteTown.Play.Game;

/// <summary>Marks an object that lists equipment. It has no behaviour of its own.</summary>
public sealed class ListEquipableExtension : Component;
