namespace ToteTown.Content.Screens;

/// <summary>A few words at the foot of the screen on what to do next. Of the hints that apply, the first added shows.</summary>
public sealed class HintBar : Component
{
    readonly List<(Func<bool> Applies, Label Text, SceneObject Pill)> hints = [];

    public required UIComponent place;

    /// <summary>Null while no hint applies.</summary>
    public string? Shown { get; private set; }

    /// <summary>Narrow enough for the room between the joystick and the keys at 4:3.</summary>
    public static HintBar AddTo(Hud hud)
    {
        var place = hud.Canvas.Box("Hints", 376, 60).At(Anchor.Bottom, 0, 66);
        return place.With(new HintBar { place = place });
    }

    public HintBar Hint(Sprite icon, string text, Func<bool> when)
    {
        var pill = place.Pill(0).Filling(new Edges(20, 3, 0, 3)).CoveringSigns().Hidden();
        pill.With(new SpringAnimation { playOnEnable = true, startScale = new(0.6f), scaleUp = new(1.1f) });
        pill.Icon(icon, 72).Astride(Anchor.Left, 12).With(new Fidget { throb = 0.07f });
        hints.Add((when, pill.Text(text, 29).Filling(new Edges(54, 0, 18, 0)), pill.SceneObject));
        return this;
    }

    protected override void OnFrame()
    {
        Shown = null;
        foreach (var (applies, text, pill) in hints)
        {
            bool isShown = Shown is null && applies();
            pill.SetActive(isShown);
            if (isShown) Shown = text.Text;
        }
    }
}
