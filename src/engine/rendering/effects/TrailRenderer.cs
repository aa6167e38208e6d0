namespace ToteTown.Engine.Rendering.Effects;

/// <summary>A streak that follows its object and dies away behind it. Its start is at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    readonly List<double> laidAt = [];

    public TrailRenderer() => Taper = Curve.Linear((0, 1), (1, 0));

    public bool IsEmitting { get; set; } = true;

    /// <summary>Seconds that a point of it lasts.</summary>
    public float Lifetime { get; set; } = 0.4f;

    /// <summary>The distance between its points.</summary>
    public float Spacing { get; set; } = 0.3f;

    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected override void OnLateFrame()
    {
        while (laidAt is [var oldest, ..] && Clock.Time - oldest > Lifetime) Drop(0);
        if (!IsEmitting) return;

        // The newest point rides with the object until it is far enough from the one before.
        if (Points is [.., var fixedPoint, var head] && Vector3.Distance(fixedPoint, head) < Spacing) Drop(Points.Count - 1);
        Points.Add(Transform.Position);
        laidAt.Add(Clock.Time);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override float Along(int index) => (float)(Clock.Time - laidAt[index]) / Lifetime;

    void Drop(int index)
    {
        Points.RemoveAt(index);
        laidAt.RemoveAt(index);
    }
}
