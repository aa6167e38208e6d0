namespace ToteTown.Playtest.Pace;

/// <summary>Something to be had for money.</summary>
/// <param name="Buy">Goes there and presses the button.</param>
public sealed record Purchase(string Name, double Price, Action Buy);
