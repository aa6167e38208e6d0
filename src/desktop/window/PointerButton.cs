using Raylib_cs;

namespace ToteTown.Desktop.Window;

/// <summary>
/// The left mouse button, including a tap that is over before the next frame, as a trackpad's is, and a release and a press
/// within one frame, as of a player who lets go of a drag and at once presses elsewhere: that is told as a release, and the
/// press in the next frame, so that it begins a touch of its own rather than go on with the drag.
/// </summary>
/// <remarks>
/// The library queues no clicks, but it keeps the button's state twice, for the mouse and for a finger, and every real
/// event writes both. So the finger is marked the other way from the button as last read, and the two agree again only
/// after an event.
/// </remarks>
public sealed class PointerButton(Func<bool> isEitherDown, Func<bool> isEitherUp, Action<bool> markFinger)
{
    const uint TouchUpEvent = 14, TouchDownEvent = 15;

    bool isMarked, wasDown, owesPress;

    /// <summary>"Down" when either state is down, "up" when either is up.</summary>
    public static PointerButton OfWindow() => new(
        () => Raylib.IsMouseButtonDown(MouseButton.Left),
        () => Raylib.IsMouseButtonUp(MouseButton.Left),
        down => Raylib.PlayAutomationEvent(new AutomationEvent { Type = down ? TouchDownEvent : TouchUpEvent }));

    /// <summary>Call once a frame.</summary>
    public bool ReadIsDown()
    {
        var (down, up) = (isEitherDown(), isEitherUp());
        bool hadEvent = !isMarked || !(down && up);
        bool isDown = hadEvent ? down : wasDown;
        bool wasTapped = hadEvent && isMarked && !wasDown && !isDown;
        bool isPressedAgain = hadEvent && isMarked && wasDown && isDown;

        (isMarked, wasDown) = (true, isDown);
        markFinger(!isDown);
        if (owesPress)
        {
            owesPress = false;
            return true;
        }
        owesPress = isPressedAgain;
        return (isDown && !isPressedAgain) || wasTapped;
    }
}
