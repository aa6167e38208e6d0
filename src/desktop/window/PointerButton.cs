using Raylib_cs;

namespace ToteTown.Desktop.Window;

/// <summary>The left mouse button, including a tap that is over before the next frame, as a trackpad's is.</summary>
/// <remarks>
/// The library queues no clicks, but it keeps the button's state twice, for the mouse and for a finger, and every real
/// event writes both. So the idle button's finger is marked as down, and a mark that has gone tells of a release.
/// </remarks>
sealed class PointerButton
{
    const uint TouchDownEvent = 15;

    bool isMarked;

    /// <summary>Call once a frame.</summary>
    public bool ReadIsDown()
    {
        // The library says "up" when either state is up, and "down" when either is down.
        bool isHeld = !Raylib.IsMouseButtonUp(MouseButton.Left);
        bool wasTapped = isMarked && !Raylib.IsMouseButtonDown(MouseButton.Left);

        if (!isHeld) Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        isMarked = !isHeld && Raylib.IsMouseButtonDown(MouseButton.Left);
        return isHeld || wasTapped;
    }
}
