namespace ToteTown.Engine;

/// <summary>A reason why the game cannot start, in one line that the player can act on.</summary>
public sealed class StartUpException(string message) : Exception(message);
