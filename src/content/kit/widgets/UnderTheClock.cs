namespace ToteTown.Content.Kit;

/// <summary>A notice that stands under the day clock, where the time played gives way to it while it shows.</summary>
public sealed class UnderTheClock : ShownMark<UnderTheClock>
{
    public static bool IsTaken => Shown.Count > 0;
}
