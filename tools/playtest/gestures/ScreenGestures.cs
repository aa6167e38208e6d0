namespace ToteTown.Playtest;

/// <summary>Gestures aimed at things on the screen. Like a player's, they fail on what is hidden or covered.</summary>
public static class ScreenGestures
{
    extension(Playthrough play)
    {
        public Playthrough Click(Component element) => play.Click(PointOn(element));

        /// <summary>Waits for the control to come within reach and to rest, as a player waits for a screen to open.</summary>
        public Playthrough Press(Control control, float timeout = 5)
        {
            Vector2? before = null;
            for (int left = play.FramesIn(timeout); left > 0; left--)
            {
                Vector2? now = control.IsInteractable && Obstacle(control) is null ? Middle(control) : null;
                if (now is { } here && before is { } there && Vector2.Distance(here, there) < 1) break;
                before = now;
                play.Step();
            }
            var point = PointOn(control);
            return control.IsInteractable ? play.Click(point) : throw new PlaytestException($"{control} is switched off.");
        }

        /// <summary>Waits until a screen is open and has come to rest.</summary>
        public T Await<T>(float timeout = 2) where T : BaseGUI
        {
            play.WaitUntil(() => Scene.Find<T>() is { IsOpen: true }, timeout, typeof(T).Name).Wait(seconds: 0.5f);
            return Scene.Find<T>()!;
        }

        /// <summary>Waits, without lifting a finger, until nothing covers the game.</summary>
        public Playthrough AwaitControl(float timeout = 2) => play.WaitUntil(() => !WorldInput.IsBlocked, timeout);

        public Playthrough Scroll(Component element, float notches) => play.Scroll(PointOn(element), notches);
    }

    /// <summary>Whether a finger on the element's middle would land on it.</summary>
    public static bool IsWithinReach(this Component element) => Obstacle(element) is null;

    /// <summary>The pixel at a share of an element's width and height.</summary>
    public static Vector2 PointAt(this Component element, Vector2 share) =>
        element.RectTransform.LocalToScreen(element.RectTransform.Rect.Min + element.RectTransform.Size * share);

    static Vector2 PointOn(Component element) =>
        Obstacle(element) is { } obstacle ? throw new PlaytestException($"{element} {obstacle}.") : Middle(element);

    static Vector2 Middle(Component element) => element.PointAt(Anchor.Center);

    static string? Obstacle(Component element)
    {
        if (element.Transform is not RectTransform || !element.SceneObject.IsActive) return "is not shown";
        if (!Display.SafeArea.Contains(Middle(element))) return "is off the screen";
        if (UIRaycast.Top(Middle(element)) is not { } top) return "catches no pointer";
        return top.Transform.IsWithin(element.Transform) ? null : $"is covered by {top}";
    }
}
