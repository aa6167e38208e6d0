namespace ToteTown.Play.Game;

/// <summary>Marks a place where bikes are left. It has no behaviour of its own.</summary>
public sealed class RemoveBikeTrigger_Qex : Component;

/// <summary>Marks something that has to do with speed. It has no behaviour of its own.</summary>
public sealed class SpeedData_Qex : Component;
