namespace ToteTown.Play.Game;

/// <summary>A step of the bonus-money ladder.</summary>
public sealed record MoneyRewardDataVun_Qex(Sprite Avatar, float Multiplier);
