using ToteTown.Desktop.Window;

namespace ToteTown.Tests.Window;

public sealed class PointerButtonTests
{
    /// <summary>
    /// The frames are apart by commas, each with the button's real events since the last: 'v' a press, '^' a release. Each
    /// reading is 'D' for down, '-' for up.
    /// </summary>
    [Theory]
    [InlineData(",", "--")]
    [InlineData("v,,,^,", "DDD--")]
    [InlineData(",v^,", "-D-")]
    [InlineData("v,,^v,,,^", "DD-DD-")]
    [InlineData("v,^v,^,", "D-D-")]
    [InlineData("v^v,,^", "DD-")]
    public void It_reads_each_press_whole_and_apart_however_the_events_fall_between_frames(string events, string readings)
    {
        var library = new Library();
        var button = new PointerButton(() => library.IsEitherDown, () => library.IsEitherUp, down => library.Finger = down);
        string read = "";
        foreach (string frame in events.Split(','))
        {
            foreach (char change in frame) library.Event(change == 'v');
            read += button.ReadIsDown() ? 'D' : '-';
        }

        Assert.Equal(readings, read);
    }

    /// <summary>As the window library keeps the button: once for the mouse, once for a finger, and both on each real event.</summary>
    sealed class Library
    {
        bool mouse;

        public bool Finger { get; set; }

        public bool IsEitherDown => mouse || Finger;

        public bool IsEitherUp => !mouse || !Finger;

        public void Event(bool down) => (mouse, Finger) = (down, down);
    }
}
