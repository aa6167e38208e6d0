namespace ToteTown.Play.Gameplay;

/// <summary>A guide line that follows two objects, just above the ground that they stand on.</summary>
public sealed class TutorialLineVun_Qex : RecyclableObject
{
    public static readonly Vector3 Lift = new(0, 0.2f, 0);

    public required LineRenderer line;

    public Transform? start { get; private set; }

    public Transform? end { get; private set; }

    public void SetTarget(Transform? start, Transform? end) => (this.start, this.end) = (start, end);

    public void ClearTarget() => SetTarget(null, null);

    public override void OnRecycled()
    {
        ClearTarget();
        line.SetPositions();
    }

    // Late, so that the line does not trail a frame behind a running avatar.
    protected override void OnLateFrame()
    {
        if (start.Exists() && end.Exists()) line.SetPositions(start.Position + Lift, end.Position + Lift);
        else line.SetPositions();
    }
}
