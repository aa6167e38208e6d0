/*
 * Waits for the tables, chooses a look through BotLooks and then calls OnDressed, where a subclass
 * adds what depends on loaded data. Each frame it passes the agent's speed and the subclass's Pose
 * to the animator.
 */
namespace ToteTown.Play.Characters.Bots;

/// <summary>Shows a bot in a random skin from the shop, other than the player's, as soon as the tables are loaded.</summary>
public abstract class ShopSkinBotGraphic : Component
{
    public required HumanoidGraphic graphic;
    public required CharacterAnimator_Qex animator;
    public required AgentController_Qex agent;

    protected abstract CharacterAnimationState Pose { get; }

    protected CharacterAnimationState Gait =>
        agent.isDoingOffMeshLink ? CharacterAnimationState.Falling : CharacterAnimationState.Locomotion;

    public void ChangeAnimator(HumanoidModel model) => animator.SetAnimator(model.animator);

    protected virtual void OnDressed() { }

    protected override void OnStart()
    {
        // Subscribed before Dress starts, so the first change of model also brings its animator.
        graphic.OnChangeModel += ChangeAnimator;
        StartRoutine(Dress());
    }

    protected override void OnFrame()
    {
        animator.SetStrafe(0, agent.SpeedPercent);
        animator.ChangeState(Pose);
    }

    IEnumerator<Wait> Dress()
    {
        while (DataManagerVun_Qex.Ins is not { IsLoaded: true }) yield return Wait.Frame;
        var skins = DataManagerVun_Qex.Required.ShopSkins?.Datas ?? [];
        // With no skins Choose gives null and the present model stays, but OnDressed still runs.
        if (BotLooks.Choose([.. skins.Select(skin => skin.ModelTemplate)]) is { } look) graphic.ChangeModel(look);
        OnDressed();
    }
}
