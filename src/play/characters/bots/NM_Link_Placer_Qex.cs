namespace ToteTown.Play.Characters.Bots;

/// <summary>Marks an object that holds navigation links. It has no behaviour of its own.</summary>
public sealed class NM_Link_Placer_Qex : Component;
