/*
 * Passes what the physics does on to what is seen. ChangeModel swaps the pooled model and moves
 * the seat onto the new one, then restarts the motion. OnFrame copies steering, speed and footing
 * from physicController to the rider's animator and to the model, which pose themselves from them.
 */
namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Holds a bike's model, keeps the seat on it, and tells the model and the rider what the bike is doing.</summary>
public sealed class VehicleGraphic : Component
{
    public required Transform modelParent;
    public required Transform seat;
    public required DriveAnimator animator;
    public required PhysicVehicle physicController;

    public VehicleModel? CurrentModel { get; private set; }

    public void ChangeModel(ITemplate<VehicleModel> template)
    {
        if (CurrentModel is { } old)
        {
            // The seat must leave the old model before that goes back to the pool, or it would go
            // along with it.
            seat.SetParent(Transform);
            old.Recycle();
        }

        CurrentModel = PoolObjects.Ins.Spawn(template, modelParent);
        seat.SetParent(CurrentModel.Seat);
        seat.ResetLocalSize();
        MatchGraphic();
    }

    /// <summary>Starts the pedals and the rider's legs together.</summary>
    public void MatchGraphic()
    {
        CurrentModel?.MatchGraphic();
        animator.RestartAnimation();
    }

    protected override void OnStart() => animator.OnChangeAnimator += riderAnimator =>
    {
        // A null animator means that no rider is left to keep in step with the pedals.
        if (riderAnimator is not null) MatchGraphic();
    };

    protected override void OnFrame()
    {
        animator.SetSteering(physicController.SteeringInput);
        animator.SetTargetMoveSpeed(physicController.SpeedPercent);
        animator.SetIsGrounded(physicController.isGrounded);
        // The animator's targets are set above even when there is no model yet.
        if (CurrentModel is not { } model) return;
        (model.IsMoving, model.IsGrounded) = (physicController.HasMovingInput, physicController.isGrounded);
        (model.SpeedPercent, model.AngleWeight) = (physicController.SpeedPercent, physicController.SteeringInput);
    }
}
