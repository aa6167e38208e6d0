using System.Runtime.InteropServices;

namespace ToteTown.Engine.Rendering.Effects;

/// <summary>An unlit strip through points of the world. Its material's texture repeats along it, once to a unit.</summary>
public abstract class RibbonRenderer : Renderer
{
    readonly List<RibbonPoint> shaped = [];

    public float Width { get; set; } = 0.2f;

    /// <summary>Multiplies the width, from the start at 0 to the end at 1.</summary>
    public Curve? Taper { get; set; }

    /// <summary>Faces up like a road, rather than toward the camera.</summary>
    public bool LiesFlat { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Points is [var first, ..] ? first : Transform.Position, new Vector3(Width));
            foreach (var point in Points) bounds = bounds.Including(Bounds.Around(point, new Vector3(Width)));
            return bounds;
        }
    }

    protected List<Vector3> Points { get; } = [];

    protected internal override void Draw(RenderList list, float distance)
    {
        shaped.Clear();
        for (int i = 0; i < Points.Count; i++) shaped.Add(new(Points[i], Width * (Taper?.Evaluate(Along(i)) ?? 1), Color.White));
        list.Ribbons.Add(CollectionsMarshal.AsSpan(shaped), Material, LiesFlat ? null : list.View.Position);
    }

    /// <summary>Where a point lies between the start and the end, from 0 to 1.</summary>
    protected abstract float Along(int index);
}
