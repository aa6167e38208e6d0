/*
 * Feeds the agent's motion to the vehicle and the animator every frame, while a routine started in
 * OnStart waits for the tables and then changes the model. Each change of model comes back through
 * ChangeAnimator, which hands over the new model's animator.
 */
namespace ToteTown.Play.Characters.Bots;

/// <summary>Shows a bot as a cyclist, dressed as soon as the tables are loaded.</summary>
public sealed class BotGraphic_Qex : Component
{
    public required HumanoidGraphic graphic;
    public required DriveAnimator animator;
    public required IReadOnlyList<ITemplate<HumanoidModel>> modelTemplates;
    public required VehicleModel CurrentModel;
    public required AgentController_Qex agent;

    public void ChangeAnimator(HumanoidModel model) => animator.SetAnimator(model.animator);

    protected override void OnStart()
    {
        graphic.OnChangeModel += ChangeAnimator;
        StartRoutine(Dress());
    }

    IEnumerator<Wait> Dress()
    {
        while (DataManagerVun_Qex.Ins is not { IsLoaded: true }) yield return Wait.Frame;
        if (BotLooks.Choose(modelTemplates) is { } skin) graphic.ChangeModel(skin);
    }

    protected override void OnFrame()
    {
        (CurrentModel.IsMoving, CurrentModel.SpeedPercent) = (agent.IsMoving, agent.SpeedPercent);
        animator.SetTargetMoveSpeed(agent.SpeedPercent);
        // Counts as off the ground for the whole link, the turn before a jump included.
        animator.SetIsGrounded(!agent.isDoingOffMeshLink);
    }
}
