namespace ToteTown.Engine.UI;

/// <summary>
/// Shares the screen out among the signs that face the camera: the nearer one wins, and one that is covered, or cut by the edge
/// of the picture, fades. An upright sign fixed in the world takes its room as well, so that the labels beyond it make way, but
/// it is part of the scene and gives way only to the HUD, once that is over its words: a sign of pictures alone, or a plate, may
/// be seen in part. Its words are kept even from the labels before it, which would otherwise be read together with them. One
/// that lies flat on the ground keeps out of the crowd, because the labels above it belong to it.
/// </summary>
sealed class SignCrowd
{
    const float FadeSeconds = 0.15f;

    /// <summary>
    /// Shares of the smaller of two signs. Words touch well before that much of their boxes is shared. The gap between them keeps
    /// a sign on the brink from flickering.
    /// </summary>
    const float OverlapToHide = 0.04f, OverlapToReturn = 0.01f;

    /// <summary>
    /// Shares of the lower of two signs side by side. Boxes of words have room above and below the letters, but none at their
    /// ends, so two that stand end to end are read as one line, as a price with the name of what is beside it, unless about a
    /// letter's width is left between them.
    /// </summary>
    const float GapToHide = 0.6f, GapToReturn = 0.75f;

    /// <summary>
    /// Shares of the box around a fixed sign's words under the HUD, or of a label beyond the edge of the picture. Once the end of
    /// a line is gone, none of it reads.
    /// </summary>
    const float CoveredToHide = 0.1f, CoveredToReturn = 0.03f;

    /// <summary>How far a fixed sign's face may turn up or down and still count as upright: a little over 60°.</summary>
    const float UprightFacing = 0.5f;

    readonly List<Rect> covers = [];

    /// <summary>The covers, and every sign that claimed its room.</summary>
    readonly List<Rect> taken = [];

    /// <summary>The words on the upright fixed signs in the picture, near or far.</summary>
    readonly List<Rect> lettering = [];

    View view;
    double lastTime = double.NegativeInfinity;
    float fadeStep;

    public void Begin(in View seenFrom)
    {
        (view, fadeStep, lastTime) = (seenFrom, (float)(Clock.UnscaledTime - lastTime) / FadeSeconds, Clock.UnscaledTime);
        covers.Clear();
        foreach (var cover in SignCover.All) covers.Add(cover.RectTransform.ScreenRect);
        taken.Clear();
        taken.AddRange(covers);
        lettering.Clear();
    }

    /// <summary>Call it, after <see cref="Begin"/>, for each sign that is bold enough to claim room, before any is admitted.</summary>
    public void Reserve(WorldCanvas sign)
    {
        if (!sign.FacesCamera && IsUpright(sign) && TryFixedAreaOf(sign, out _, out var words) && words.Area > 0)
            lettering.Add(words);
    }

    /// <summary>Call it for the nearest sign first. Returns how much of it shows, from 0 to 1.</summary>
    /// <param name="claimsRoom">False for a sign too faint to be worth hiding another.</param>
    public float Admit(WorldCanvas sign, bool claimsRoom)
    {
        bool isFixed = !sign.FacesCamera;
        Rect area;
        if (isFixed)
        {
            if (!IsUpright(sign) || !TryFixedAreaOf(sign, out area, out var words)) return Leave(sign, shown: 1);
            sign.IsCovered = words.Area > 0 && ShareUnder(covers, words) > (sign.IsCovered ? CoveredToReturn : CoveredToHide);
        }
        else if (TryFacingAreaOf(sign, out area))
        {
            var (share, gap, cut) = sign.IsCovered
                ? (OverlapToReturn, GapToReturn, CoveredToReturn)
                : (OverlapToHide, GapToHide, CoveredToHide);
            sign.IsCovered = IsTaken(taken, area, share, gap) || IsTaken(lettering, area, share, gap) || ShareOffScreen(area) > cut;
        }
        else return Leave(sign, shown: 0);
        if (claimsRoom && !sign.IsCovered) taken.Add(area);
        return sign.Prominence = Scalar.MoveTowards(sign.Prominence, sign.IsCovered ? 0 : 1, fadeStep);
    }

    /// <summary>For a sign that the crowd has no say over, such as one that is out of the picture.</summary>
    public static float Leave(WorldCanvas sign, float shown)
    {
        sign.IsCovered = false;
        return shown;
    }

    static bool IsUpright(WorldCanvas sign) => Math.Abs((sign.Transform.Rotation * Vector3.Forward).Y) < UprightFacing;

    static bool IsTaken(List<Rect> rooms, Rect area, float share, float gap)
    {
        foreach (var other in rooms)
        {
            if (other.Intersect(area).Area > share * Math.Min(area.Area, other.Area) || IsAbreast(area, other, gap)) return true;
        }
        return false;
    }

    /// <summary>Whether the two stand side by side, mostly at one height, with less than the gap between their ends.</summary>
    static bool IsAbreast(Rect area, Rect other, float gap)
    {
        float height = Math.Min(area.Height, other.Height);
        float together = Math.Min(area.Max.Y, other.Max.Y) - Math.Max(area.Y, other.Y);
        float apart = Math.Max(area.X, other.X) - Math.Min(area.Max.X, other.Max.X);
        return together > height / 2 && apart < gap * height;
    }

    static float ShareOffScreen(Rect area) =>
        area.Area > 0 ? 1 - area.Intersect(new(Vector2.Zero, Display.Size)).Area / area.Area : 0;

    static float ShareUnder(List<Rect> rooms, Rect area)
    {
        float under = 0;
        foreach (var room in rooms) under += room.Intersect(area).Area;
        return under / area.Area;
    }

    /// <summary>False when the sign is off the screen.</summary>
    bool TryFacingAreaOf(WorldCanvas sign, out Rect area)
    {
        var clip = Vector4.Transform(sign.Transform.Position, view.WorldToClip);
        var middle = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
        var unit = sign.Transform.WorldScale * (sign.UnitSize * sign.GrowthSeenFrom(view) * view.Zoom * Display.Size.Y / 2 / clip.W);
        area = Measure(sign.Transform, new(new(middle, 0), Vector3.Right * unit.X, Vector3.Up * unit.Y));
        return area.Overlaps(new(Vector2.Zero, Display.Size));
    }

    /// <summary>
    /// The boxes on the screen around a sign seen at a slant, and around its words, if it has any. False when it is off the
    /// screen, or reaches behind the eye, where the camera has come so near that no label could be read beside it.
    /// </summary>
    bool TryFixedAreaOf(WorldCanvas sign, out Rect area, out Rect words)
    {
        var flat = new DrawState(Vector3.Zero, Vector3.Right, Vector3.Up);
        words = default;
        if (!TryProject(sign, Measure(sign.Transform, flat), out area) || !area.Overlaps(new(Vector2.Zero, Display.Size))) return false;

        // The words lie within the whole, which is in front of the eye.
        if (Measure(sign.Transform, flat, wordsOnly: true) is { Area: > 0 } text) TryProject(sign, text, out words);
        return true;
    }

    bool TryProject(WorldCanvas sign, Rect face, out Rect area)
    {
        var unit = sign.Transform.WorldScale * sign.UnitSize;
        var rotation = sign.Transform.Rotation;
        var (right, up) = (rotation * Vector3.Right * unit.X, rotation * Vector3.Up * unit.Y);
        area = default;
        for (int corner = 0; corner < 4; corner++)
        {
            var at = new Vector2((corner & 1) == 0 ? face.X : face.Max.X, (corner & 2) == 0 ? face.Y : face.Max.Y);
            var clip = Vector4.Transform(sign.Transform.Position + right * at.X + up * at.Y, view.WorldToClip);
            if (clip.W <= 0) return false;
            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
            area = corner == 0 ? new(pixel, Vector2.Zero) : Rect.Between(Vector2.Min(area.Min, pixel), Vector2.Max(area.Max, pixel));
        }
        return true;
    }

    static Rect Measure(Transform node, in DrawState state, bool wordsOnly = false)
    {
        Rect area = default;
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic && (!wordsOnly || graphic is Label))
                area = area.Including(state.BoundsOf(graphic.Extent));
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Children[i];
            if (child.SceneObject.IsActiveSelf) area = area.Including(Measure(child, state.Enter(child), wordsOnly));
        }
        return area;
    }
}
