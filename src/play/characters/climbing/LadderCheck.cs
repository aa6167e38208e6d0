namespace ToteTown.Play.Characters.Climbing;

/// <summary>Looks each frame for a ladder in front of the character.</summary>
public sealed class LadderCheck : Component
{
    public required CastConfig config;
    public required Transform graphic;

    public Vector3 ladderNormal { get; private set; }

    public bool IsClimbingLadder { get; set; }

    protected override void OnFrame()
    {
        var ladder = graphic.RayCast(config);
        IsClimbingLadder = ladder.IsHit;
        if (ladder.IsHit) ladderNormal = ladder.Hit.Normal;
        graphic.DrawRay(config, new(1, 1, 0));
    }
}
