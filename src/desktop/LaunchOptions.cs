namespace ToteTown.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record LaunchOptions(string DataDirectory, WindowOptions Window, int Seed, bool DeveloperKeys, string? Scene);
