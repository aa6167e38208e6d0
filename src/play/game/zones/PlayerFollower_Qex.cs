namespace ToteTown.Play.Game;

/// <summary>Keeps its object on the player, but never short of <see cref="minZ"/>. Between worlds it stays where it is.</summary>
public sealed class PlayerFollower_Qex : Component
{
    public float minZ;

    protected override void OnFrame()
    {
        if (PlayerHub_Qex.Ins is { CurrentPos: var player }) Transform.Position = player with { Z = Math.Max(player.Z, minZ) };
    }
}
