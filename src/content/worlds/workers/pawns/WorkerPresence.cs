namespace ToteTown.Content.Worlds;

/// <summary>
/// Keeps a crowd readable and lively. A free worker's bar is read from afar, a seated one's from close by, and a carried one's
/// not at all; and a worker pops whenever it changes hands.
/// </summary>
sealed class WorkerPresence : Component
{
    const float FreeReach = 25;
    const float SeatedReach = 16;

    /// <summary>At full size, a row of them would hide the road ahead.</summary>
    const float CarriedSize = 0.62f;

    public required WorkerVun_Qex pawn;
    public required WorldCanvas sign;
    public required SpringAnimation figure;

    Transform? holder;

    protected override void OnDisable()
    {
        figure.Stop();
        figure.Transform.LocalScale = Vector3.One;
        holder = null;
    }

    protected override void OnLateFrame()
    {
        if (holder == Transform.Parent) return;
        holder = Transform.Parent;
        bool isCarried = PlayerHub_Qex.Ins?.collector?.CollectedWorkers.Contains(pawn) == true;
        sign.SceneObject.SetActive(!isCarried);
        sign.MaxDistance = pawn.BeStealed ? SeatedReach : FreeReach;
        figure.originalScale = new(isCarried ? CarriedSize : 1);
        (figure.startScale, figure.scaleUp) = (figure.Transform.LocalScale, 1.2f * figure.originalScale);
        figure.Play();
        if (isCarried) PoolObjects.Ins.Spawn(Effects.Sparkle, Transform.Position);
    }
}
