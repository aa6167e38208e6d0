/*
 * Builds the bar and its egg, then restyles them whenever AnimalCollector_Qex reports the time
 * left. AddTo gives one fill image to two components: this one sets its colour, while
 * BreakEggBar_Qex also gets the text.
 */
namespace ToteTown.Content.Screens;

/// <summary>The bar that runs down while an egg is carried. In the last seconds it reddens, throbs and ticks.</summary>
sealed class CarryTimer : Component
{
    const int HurrySeconds = 5;

    public required Image fill;
    public required Fidget egg;

    int lastSecond;

    public static void AddTo(Hud hud)
    {
        var box = hud.Canvas.Box("Carry timer", 340, 38).At(Anchor.Top, 0, -76).CoveringSigns().UnderTheClock();
        var fill = box.Bar(Palette.Buy);
        var egg = box.Icon(Icons.Egg, 58).Astride(Anchor.Left, -4, 0).With(new Fidget { period = 0.4f });
        box.With(new CarryTimer { fill = fill, egg = egg });
        box.With(new BreakEggBar_Qex { fillImage = fill, timeText = box.Text("", 24).Filling(), prefixes = "Egg breaks in" });
    }

    protected override void OnWake() => AnimalCollector_Qex.OnUpdateTimeBreak.Listen(this, Warn);

    void Warn(float left, float total)
    {
        // Rounding up makes 5.0 left urgent, but 5.1 counts as 6.
        int second = (int)MathF.Ceiling(left);
        bool isUrgent = second <= HurrySeconds;
        // With a total of 10 or less the middle colour never shows, as anything under half is
        // already urgent.
        fill.Color = isUrgent ? Palette.Danger : left < total / 2 ? Palette.Money : Palette.Buy;
        egg.sway = isUrgent ? 16 : 3;
        // Both 4.9 and 4.2 round to 5, so that second ticks once.
        if (isUrgent && second != lastSecond) AudioManager.Ins?.PlaySFX(Sfx.Tick);
        lastSecond = second;
    }
}
