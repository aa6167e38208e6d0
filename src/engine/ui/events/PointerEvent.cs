namespace ToteTown.Engine.UI;

/// <summary>What a pointer is doing, in screen pixels. It is reused, so a handler copies what it wants to keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Scroll { get; set; }

    /// <summary>Clear it when a drag is offered, to have the drag begin with the very first movement.</summary>
    public bool UseDragThreshold { get; set; }
}
