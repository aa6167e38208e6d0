using System.Runtime.InteropServices;

namespace ToteTown.Engine.UI;

/// <summary>Turns canvases into draw lists. Only a window calls it, so a run without one builds no quads.</summary>
public sealed class CanvasPainter
{
    /// <summary>How far a list item's badges may stick out, in canvas units, without popping in at the mask's edge.</summary>
    const float Overhang = 32;

    /// <summary>The share of a sign's range over which it fades.</summary>
    const float FadeShare = 0.12f;

    /// <summary>How far outside its least distance a sign begins to fade.</summary>
    const float NearFade = 0.5f;

    const float Faint = 0.25f;

    /// <summary>The cosine of the angle to its face below which a fixed sign begins to fade, as it is seen edge on.</summary>
    const float EdgeOn = 0.1f;

    readonly DrawList list = new();
    readonly SignCrowd crowd = new();
    readonly List<(float Distance, WorldCanvas Canvas, float Alpha)> signs = [];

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
    public DrawList PaintWorld(in View view)
    {
        list.Clear();
        ChooseSigns(view);
        for (int i = signs.Count - 1; i >= 0; i--)
        {
            var (_, canvas, alpha) = signs[i];
            var rotation = canvas.FacesCamera ? view.Rotation : canvas.Transform.Rotation;
            var unit = canvas.Transform.WorldScale * (canvas.UnitSize * canvas.GrowthSeenFrom(view));
            var (right, up) = (rotation * Vector3.Right * unit.X, rotation * Vector3.Up * unit.Y);
            Paint(canvas.Transform, new(canvas.Transform.Position, right, up) { Alpha = alpha });
        }
        return list;
    }

    void ChooseSigns(in View view)
    {
        signs.Clear();
        var forward = view.Rotation * Vector3.Forward;
        foreach (var canvas in WorldCanvas.All)
        {
            var offset = canvas.Transform.Position - view.Position;
            float distance = offset.Length();

            // A fixed sign is read from its front only: from behind, its words would be mirrored.
            float clearance = canvas.FacesCamera
                ? (Vector3.Dot(offset, forward) - canvas.MinDistance) / NearFade
                : Math.Min(Vector3.Dot(offset, canvas.Transform.Forward) / (distance * EdgeOn), (distance - canvas.MinDistance) / NearFade);
            float alpha = Math.Min(clearance, (1 - distance / canvas.MaxDistance) / FadeShare);
            if (alpha > 0) signs.Add((distance, canvas, Math.Min(alpha, 1)));
            else SignCrowd.Leave(canvas, shown: 0);
        }

        signs.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        crowd.Begin(view);
        foreach (var (_, canvas, alpha) in signs)
        {
            if (alpha * OwnFade(canvas) > Faint) crowd.Reserve(canvas);
        }
        foreach (ref var sign in CollectionsMarshal.AsSpan(signs))
        {
            sign.Alpha *= crowd.Admit(sign.Canvas, claimsRoom: sign.Alpha * OwnFade(sign.Canvas) > Faint);
        }
    }

    /// <summary>A board that turns to a ghost fades its signs too, and the labels behind it are then to be seen.</summary>
    static float OwnFade(WorldCanvas canvas) => canvas.SceneObject.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;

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
