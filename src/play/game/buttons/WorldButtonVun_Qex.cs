namespace ToteTown.Play.Game;

/// <summary>A world button whose look says all that there is to say.</summary>
public sealed class WorldButtonVun_Qex : WorldButtonPointVun_Qex<FollowTransformButtonVun_Qex>;
