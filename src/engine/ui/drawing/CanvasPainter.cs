namespace ToteTown.Engine.UI;

/// <summary>Turns canvases into draw lists. Only a window calls it, so a run without one builds no quads.</summary>
public sealed class CanvasPainter
{
    /// <summary>How far a list item's badges may stick out, in canvas units, without popping in at the mask's edge.</summary>
    const float Overhang = 32;

    /// <summary>The share of a sign's range over which it fades.</summary>
    const float FadeShare = 0.12f;

    /// <summary>How far outside its least distance a sign begins to fade.</summary>
    const float NearFade = 1.2f;

    readonly DrawList list = new();
    readonly List<(float Distance, WorldCanvas Canvas)> signs = [];

    /// <summary>The screen's canvases, in pixels. The list is good until the next call.</summary>
    public DrawList PaintScreen()
    {
        list.Clear();
        foreach (var canvas in Canvas.All)
        {
            float scale = canvas.ScaleFactor;
            Paint(canvas.Transform, new(canvas.Transform.Position with { Z = 0 }, Vector3.Right * scale, Vector3.Up * scale));
        }
        return list;
    }

    /// <summary>The signs that an eye can see, in world space, farthest first. The list is good until the next call.</summary>
    public DrawList PaintWorld(Vector3 eye, Quaternion view)
    {
        list.Clear();
        signs.Clear();
        var forward = view * Vector3.Forward;
        foreach (var canvas in WorldCanvas.All)
        {
            var offset = canvas.Transform.Position - eye;
            bool isTooNear = canvas.FacesCamera && Vector3.Dot(offset, forward) < canvas.MinDistance;
            if (!isTooNear && offset.Length() < canvas.MaxDistance) signs.Add((offset.Length(), canvas));
        }

        signs.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (distance, canvas) in signs)
        {
            var rotation = canvas.FacesCamera ? view : canvas.Transform.Rotation;
            var unit = canvas.Transform.WorldScale * canvas.UnitSize;
            var (right, up) = (rotation * Vector3.Right * unit.X, rotation * Vector3.Up * unit.Y);
            float depth = Vector3.Dot(canvas.Transform.Position - eye, forward);
            float clearance = canvas.FacesCamera ? (depth - canvas.MinDistance) / NearFade : 1;
            Paint(canvas.Transform, new(canvas.Transform.Position, right, up)
            {
                Alpha = Scalar.Clamp01(Math.Min(clearance, (1 - distance / canvas.MaxDistance) / FadeShare)),
            });
        }
        return list;
    }

    void Paint(Transform node, DrawState state)
    {
        var components = node.SceneObject.Components;
        var clip = state.Clip;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled) continue;
            if (components[i] is CanvasGroup group) state.Alpha *= group.Alpha;
            else if (components[i] is Control control) control.Shade(ref state);
            else if (components[i] is Mask mask) clip = Narrow(clip, state.BoundsOf(mask.RectTransform.Rect));
        }
        if (state.Alpha <= 0) return;

        list.State = state;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic) graphic.Draw(list);
        }

        state.Clip = clip;
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Children[i];
            if (!child.SceneObject.IsActiveSelf) continue;
            var inner = state.Enter(child);
            if (!IsClippedAway(child, inner)) Paint(child, inner);
        }
    }

    static Rect Narrow(Rect? clip, Rect bounds) => clip?.Intersect(bounds) ?? bounds;

    // A rectangle without area is only a holder, and says nothing about where its children are.
    static bool IsClippedAway(Transform node, in DrawState state) =>
        state.Clip is { } clip && node is RectTransform { Rect: { Width: > 0, Height: > 0 } rect }
        && !clip.Overlaps(state.BoundsOf(new Edges(-Overhang, -Overhang).Shrink(rect)));
}
