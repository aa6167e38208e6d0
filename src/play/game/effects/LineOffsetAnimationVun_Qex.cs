namespace ToteTown.Play.Game;

/// <summary>Runs the texture of its object's line along the line.</summary>
public sealed class LineOffsetAnimationVun_Qex : Component
{
    public float speed;

    LineRenderer Line => field ??= Require<LineRenderer>();

    protected override void OnFrame() => Line.OwnMaterial.Offset += new Vector2(speed * Clock.Delta, 0);
}
