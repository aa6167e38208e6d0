namespace ToteTown.Foundation.Core.Timers;

/// <summary>Fails a number of checks in a row, passes one, and starts over.</summary>
public sealed class FrameDelayer(int delayNumber)
{
    int count;

    public bool Check()
    {
        bool isDue = count >= delayNumber;
        count = isDue ? 0 : count + 1;
        return isDue;
    }
}
