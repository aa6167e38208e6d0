/*
 * Gives the game input without a plan: held keys, stray clicks, drags and presses on whichever
 * control is in reach. Every choice comes from the shared dice, so adding or reordering a draw
 * changes the rest of the run for a given seed.
 */
namespace ToteTown.Playtest.Safety;

// Keys and clicks that have no purpose.
public sealed partial class Monkey
{
    /// <summary>
    /// W stands here twice, so it comes up two times in ten.
    /// </summary>
    static readonly Key[] BoundKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.E, Key.Q, Key.R];

    Vector2 AnyPixel => new Vector2(dice.Value, dice.Value) * Display.Size;

    void Idle() => play.Wait(dice.Range(0f, 1.5f));

    /// <summary>
    /// Draw only returns the chosen action, and the last brackets run it. The weights add up to 18,
    /// so a hold comes up 6 times in 18. The lone Press leaves its key down for later whims.
    /// </summary>
    void Fumble() => Draw(
        (6, () => play.Hold(dice.Range(0f, 2f), Any(BoundKeys), Any(BoundKeys))),
        (2, () => play.Tap(Any(Enum.GetValues<Key>()))),
        (1, () => play.Input.Press(Any(BoundKeys))),
        (2, play.Input.ReleaseAll),
        (1, () => play.PushStick(dice.InsideUnitCircle, dice.Range(0f, 2f))),
        (2, () => play.Click(AnyPixel)),
        (2, () => play.Drag(AnyPixel, AnyPixel, dice.Value)),
        (2, () => play.Scroll(AnyPixel, dice.Range(-8f, 4f))))();

    void ClickAControl()
    {
        play.Input.IsPointerDown = false;
        var control = AnyKind(Scene.FindAll<Control>().Where(control => control.IsWithinReach()));
        // Worked out once, so repeated clicks hit the same spot even if the control has moved or
        // closed.
        var point = control.PointAt(new(dice.Range(0.2f, 0.8f), 0.5f));
        Repeatedly(() => play.Click(point));
        play.Wait(dice.Range(0f, 0.7f));
    }

    void SitThroughAd() => play.WatchAd();

    /// <summary>Mostly once, but often twice or more, and too fast for a screen to have closed between.</summary>
    void Repeatedly(Action press)
    {
        press();
        while (Chance(0.35f))
        {
            play.Step(dice.Range(0, 5));
            press();
        }
    }
}
