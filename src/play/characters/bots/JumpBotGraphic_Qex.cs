namespace ToteTown.Play.Characters.Bots;

/// <summary>Shows a bot on foot.</summary>
public sealed class JumpBotGraphic_Qex : ShopSkinBotGraphic
{
    protected override CharacterAnimationState Pose => Gait;
}
