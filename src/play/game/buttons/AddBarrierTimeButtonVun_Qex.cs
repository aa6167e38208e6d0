namespace ToteTown.Play.Game;

/// <summary>The button that keeps a house's barrier up for longer.</summary>
public sealed class AddBarrierTimeButtonVun_Qex : WorldButtonPointVun_Qex<TextButtonVun_Qex>
{
    /// <summary>In minutes.</summary>
    public int time;

    protected override void OnSpawnFollower(TextButtonVun_Qex follower) => follower.SetContent($"+{time} minutes");
}
