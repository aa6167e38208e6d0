namespace ToteTown.Play.Characters;

/// <summary>How heavily a character came down, as its animator is told.</summary>
public enum LandingType { Normal, Hard }
