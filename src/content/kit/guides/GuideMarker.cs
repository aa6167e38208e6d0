namespace ToteTown.Content.Kit;

/// <summary>Stands on the far end of a guide line. Its pointer grows with distance, to be seen from across the world.</summary>
public sealed class GuideMarker : Component
{
    const float Bounce = 0.5f;
    const float BouncesPerSecond = 1.6f;
    const float TrueSizeWithin = 22;

    public required LineRenderer line;
    public required SceneObject marker;
    public required Transform pointer;
    public float height;

    /// <summary>While this holds, neither the arrows nor the marker show, though the line keeps its ends.</summary>
    public Func<bool>? givesWay;

    protected override void OnLateFrame()
    {
        // After the line is laid and before any route bends it, which leaves an empty line alone.
        if (givesWay?.Invoke() == true) line.SetPositions();
        marker.SetActive(line.Positions.Count > 0);
        if (line.Positions is not [var start, .., var end]) return;

        float size = Math.Max(1, Vector3.Distance(start, end) / TrueSizeWithin);
        float hop = (float)Math.Abs(double.SinPi(Clock.UnscaledTime * BouncesPerSecond));
        marker.Transform.SetPose(end, Quaternion.Identity);
        pointer.LocalScale = new(size);
        pointer.LocalPosition = Vector3.Up * (height + Bounce * size * hop);
    }
}
