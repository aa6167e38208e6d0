namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The way by which pads, popups and guides reach the player's house.</summary>
public sealed class StealManager_Qex : Singleton<StealManager_Qex>
{
    public required WorldManagerVun_Qex World;
}
