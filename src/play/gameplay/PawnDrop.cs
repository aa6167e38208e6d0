namespace ToteTown.Play.Gameplay;

/// <summary>How a worker or an egg leaves its carrier's arms.</summary>
static class PawnDrop
{
    const float ProbeLift = 0.5f;
    const float ProbeReach = 100;

    /// <returns>Whether there was ground below the carrier. Without any, the pawn is left at the carrier's feet.</returns>
    public static bool PutDownBelow(this Transform pawn, Transform carrier)
    {
        var above = carrier.Position + Vector3.Up * ProbeLift;
        bool hasGround = Casts.Ray(above, Vector3.Down, out var ground, ProbeReach, LayerMask.All, TriggerRule.Ignore);
        pawn.SetParent(WorldLoader_Qex.Required.worldManager?.Transform);
        pawn.SetPose(hasGround ? ground.Point : carrier.Position, carrier.Rotation);
        pawn.LocalScale = Vector3.One;
        return hasGround;
    }
}
