namespace ToteTown.Play.Characters;

/// <summary>The game's object layers, and the sets of them that casts look for.</summary>
public static class Layers
{
    /// <summary>Floors, walls and props. New objects start here.</summary>
    public const int Scenery = 0;

    public const int Player = 1;
    public const int Vehicle = 2;

    /// <summary>Every trigger that wants to hear of a character: pads, houses, hazards, forces.</summary>
    public const int Zone = 3;

    public const int Ladder = 4;

    /// <summary>Scenery that the avatar pulls itself onto.</summary>
    public const int Ledge = 5;

    public const int Clickable = 6;

    /// <summary>Stops characters and vehicles, but not the camera.</summary>
    public const int Barrier = 7;

    public static LayerMask BlocksView => LayerMask.Of(Scenery, Ladder, Ledge);

    public static LayerMask Ground => BlocksView | LayerMask.Of(Barrier, Clickable);
}
