namespace ToteTown.Content.Worlds;

/// <summary>
/// Keeps the sign below it over a pawn's head however the pawn grows. Pets wander through each other, so the sign shrinks
/// away while a nearer one would overlap it, and while there is no pawn.
/// </summary>
sealed class OverPawn : Component
{
    /// <summary>Nearer than this the sign shrinks, or a pet that strolls past the camera would fill the screen with it.</summary>
    const float FullSizeFrom = 12;

    const float SecondsToShrink = 0.15f;

    static readonly Vector2 SignSize = new(2.1f, 1.1f);
    static readonly EngineLocal<List<OverPawn>> All = new(() => []);

    public required Func<AnimalWorker_Qex?> pawn;

    /// <summary>What the sign covers on a plane one unit before the camera, or null while it has nothing to show.</summary>
    Rect? cover;

    float depth, presence;

    protected override void OnEnable()
    {
        All.Value.Add(this);
        (cover, presence) = (null, 0);
    }

    protected override void OnDisable() => All.Value.Remove(this);

    protected override void OnLateFrame()
    {
        cover = null;
        if (pawn()?.graphic.Model?.InforAnchor is { } head && Camera.Main is { } camera) Follow(head, camera.Transform);
        presence = Scalar.MoveTowards(presence, IsInTheClear() ? 1 : 0, Clock.UnscaledDelta / SecondsToShrink);
        Transform.Children[0].SceneObject.SetActive(presence > 0);
        if (presence > 0) Transform.LocalScale = new(presence * Math.Clamp(depth / FullSizeFrom, 0.1f, 1));
    }

    void Follow(Transform head, Transform eye)
    {
        Transform.SetPositionY(head.Position.Y);
        var seen = eye.InverseTransformDirection(Transform.Position - eye.Position);
        var size = SignSize / Math.Max(depth = seen.Z, FullSizeFrom);
        if (depth > 1) cover = new(seen.XY / depth - size / 2, size);
    }

    bool IsInTheClear()
    {
        if (cover is not { } own) return false;
        foreach (var other in All.Value)
        {
            if (other.depth < depth && other is { presence: > 0, cover: { } theirs } && theirs.Overlaps(own)) return false;
        }
        return true;
    }
}
