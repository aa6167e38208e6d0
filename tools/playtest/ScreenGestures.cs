namespace ToteTown.Playtest;

/// <summary>Working the screens as a player does: by aiming the pointer at what is shown.</summary>
public static class ScreenGestures
{
    extension(Playthrough play)
    {
        /// <summary>Clicks the middle of a widget, and fails if anything else would take that click.</summary>
        public Playthrough Click(Component widget)
        {
            var point = widget.PointAt(Anchor.Center);
            var hit = UIRaycast.Top(point);
            return hit?.Transform.IsWithin(widget.Transform) == true
                ? play.Click(point)
                : throw new PlaytestException($"A click meant for {widget.SceneObject} lands on {hit?.SceneObject.Path ?? "nothing"}.");
        }
    }

    /// <summary>The pixel at a share of a widget's width and height.</summary>
    public static Vector2 PointAt(this Component widget, Vector2 share) =>
        widget.RectTransform.LocalToScreen(widget.RectTransform.Rect.Min + widget.RectTransform.Size * share);
}
