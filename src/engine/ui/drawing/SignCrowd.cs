namespace ToteTown.Engine.UI;

/// <summary>Shares the screen out among the signs that face the camera: the nearer one wins, and the covered one fades.</summary>
sealed class SignCrowd
{
    const float FadeSeconds = 0.15f;

    /// <summary>
    /// Shares of the smaller of two signs. Words touch well before that much of their boxes is shared. The gap between them keeps
    /// a sign on the brink from flickering.
    /// </summary>
    const float OverlapToHide = 0.04f, OverlapToReturn = 0.01f;

    readonly List<Rect> taken = [];
    View view;
    double lastTime = double.NegativeInfinity;
    float fadeStep;

    public void Begin(in View seenFrom)
    {
        (view, fadeStep, lastTime) = (seenFrom, (float)(Clock.UnscaledTime - lastTime) / FadeSeconds, Clock.UnscaledTime);
        taken.Clear();
        foreach (var cover in SignCover.All) taken.Add(cover.RectTransform.ScreenRect);
    }

    /// <summary>Call it for the nearest sign first. Returns how much of it shows, from 0 to 1.</summary>
    /// <param name="claimsRoom">False for a sign too faint to be worth hiding another.</param>
    public float Admit(WorldCanvas sign, bool claimsRoom)
    {
        var area = AreaOf(sign);
        if (!area.Overlaps(new(Vector2.Zero, Display.Size))) return 0;
        sign.IsCovered = IsTaken(area, sign.IsCovered ? OverlapToReturn : OverlapToHide);
        if (claimsRoom && !sign.IsCovered) taken.Add(area);
        return sign.Prominence = Scalar.MoveTowards(sign.Prominence, sign.IsCovered ? 0 : 1, fadeStep);
    }

    bool IsTaken(Rect area, float share)
    {
        foreach (var other in taken)
        {
            if (other.Intersect(area).Area > share * Math.Min(area.Area, other.Area)) return true;
        }
        return false;
    }

    Rect AreaOf(WorldCanvas sign)
    {
        var clip = Vector4.Transform(sign.Transform.Position, view.WorldToClip);
        var middle = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
        var unit = sign.Transform.WorldScale * (sign.UnitSize * sign.GrowthSeenFrom(view) * view.Zoom * Display.Size.Y / 2 / clip.W);
        return Measure(sign.Transform, new(new(middle, 0), Vector3.Right * unit.X, Vector3.Up * unit.Y));
    }

    static Rect Measure(Transform node, in DrawState state)
    {
        Rect area = default;
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                area = area.Including(state.BoundsOf(graphic.Extent));
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Children[i];
            if (child.SceneObject.IsActiveSelf) area = area.Including(Measure(child, state.Enter(child)));
        }
        return area;
    }
}
