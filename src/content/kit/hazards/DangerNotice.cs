namespace ToteTown.Content.Kit;

/// <summary>A countdown on the screen while the player is in an area, which turns into a warning when the danger comes.</summary>
public sealed class DangerNotice
{
    const float Width = 300, Height = 58;

    public DangerNotice(SceneObject parent, Rect area, string caption, Sprite icon, Color color, string alarm)
    {
        // Under the clock, because world buttons and hints share the foot of the screen.
        var notice = Canvas.Create($"{caption} notice", SortOrder.Hud).Box("Notice", Width, Height).At(Anchor.Top, 0, -114)
            .CoveringSigns().UnderTheClock();
        var timer = notice.Pill(Width, Height);
        timer.Icon(icon, 50).At(Anchor.Left, 6, 0);
        var bar = timer.Box("Time left", Width - 74, 40).At(Anchor.Right, -10, 0);
        var fill = bar.Bar(color);
        bar.Text(caption, 24).Sized(140, 36).At(-30, 0);
        var seconds = bar.Text("", 28).Sized(56, 36).At(72, 0);

        var zone = parent.Zone(area, from: -Hazards.Headroom, to: Hazards.Headroom);
        Countdown = zone.Add(new CountDownGroupVun_Qex { progressImage = fill, timeText = seconds, suffixes = "s" });
        zone.Add(new TogglerTriggerVun_Qex
        {
            group = zone.Add(new TogglerGroup { toggles = [notice.With(new ActiveToggler { activeOnOpen = true })] }),
        });

        var warning = notice.Plate(Skin.Slab(Palette.Danger), Width + 50, Height + 18).Named("Warning").Hidden();
        warning.With(new Fidget { throb = 0.06f, period = 0.4f });
        warning.Icon(Icons.Warning, 52).At(Anchor.Left, 14, 4);
        warning.Text(alarm, 30).Sized(Width - 36, 44).At(28, 4);
        Warning = warning.SceneObject;
        zone.Add(new ShownWhile { shown = timer.SceneObject, condition = () => !Warning.IsActiveSelf });
    }

    public CountDownGroupVun_Qex Countdown { get; }

    public SceneObject Warning { get; }
}
