namespace ToteTown.Play.Game;

/// <summary>A playable world. Its name is that of the scene to load.</summary>
public sealed class WorldData_Qex : LockedFeatureData;
