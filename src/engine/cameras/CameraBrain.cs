namespace ToteTown.Engine.Cameras;

/// <summary>Puts the camera of its object where the live <see cref="VirtualCamera"/> is, blending between them.</summary>
public sealed class CameraBrain : Component
{
    /// <summary>Raised every frame once the view is final, for whatever is laid over points of the world.</summary>
    public static readonly Signal OnCamerasPlaced = new();

    static readonly EngineLocal<List<CameraBrain>> Brains = new(() => []);

    Shot shown;
    Shot blendStart;
    VirtualCamera? outgoing;
    double blendBegan = double.NegativeInfinity;

    /// <summary>In seconds of game time; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => Clock.Time < blendBegan + DefaultBlendTime;

    internal static void PlaceAll()
    {
        foreach (var brain in Brains.Value) brain.Place();
        OnCamerasPlaced.Raise();
    }

    protected override void OnEnable() => Brains.Value.Add(this);

    protected override void OnDisable() => Brains.Value.Remove(this);

    void Place()
    {
        if (VirtualCamera.Foremost is var foremost && foremost != Live) SwitchTo(foremost);
        if (Live is null) return;

        shown = Live.Frame();
        if (IsBlending)
        {
            if (outgoing.Exists()) blendStart = outgoing.Frame();
            shown = Shot.Blend(blendStart, shown, Scalar.SmoothStep((float)(Clock.Time - blendBegan) / DefaultBlendTime));
        }

        // Walls have the last word, so that neither a blend nor a shake can carry the view into one.
        var shot = Live.Get<CameraNoise>() is { Enabled: true } noise ? noise.Disturb(shown) : shown;
        if (Live.Get<CameraCollision>() is { Enabled: true } collision && Live.Follow.Exists())
            shot = collision.KeepClear(Live.Follow.Position, shot);

        Transform.SetPose(shot.Position, shot.Rotation);
        if (TryGet(out Camera? camera)) (camera.FieldOfView, camera.NearClip) = (shot.FieldOfView, Live.NearClip);
    }

    // A blend that is cut short hands over from where it had got to.
    void SwitchTo(VirtualCamera? next)
    {
        (outgoing, blendStart) = (IsBlending ? null : Live, shown);
        blendBegan = Live.Exists() && next is not null ? Clock.Time : double.NegativeInfinity;
        Live = next;
    }
}
