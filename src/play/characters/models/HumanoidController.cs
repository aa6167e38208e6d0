/*
 * Decides who drives the skin's animator: the humanoid's own driver on foot, the vehicle while
 * seated. currentVehicle is the switch that Animate reads when the skin changes, and TakeSeat and
 * LeaveSeat set it.
 */
namespace ToteTown.Play.Characters.Models;

/// <summary>Ties a humanoid's controller, skin, animator and facing together, and seats it on vehicles.</summary>
public sealed class HumanoidController : Component
{
    public required SimpleCharacterController controller;
    public required HumanoidGraphic graphic;
    public required HumanoidAnimator animator;
    public required CharacterRotator rotator;

    /// <summary>What the camera follows while the humanoid walks.</summary>
    public required Transform lookPoint;

    /// <summary>Carries whether the humanoid is now seated.</summary>
    public event Action<bool>? OnChangeVehicle;

    public ControllableVehicle? currentVehicle { get; private set; }

    public void TakeSeat(ControllableVehicle vehicle)
    {
        // Detaches the walking driver first, so that it writes nothing more to the skin while
        // seated.
        animator.SetAnimator(null);
        currentVehicle = vehicle;
        controller.TakeSeat(vehicle.seat);
        OnChangeVehicle?.Invoke(true);
        // Lines the figure up with its parent, then disables the rotator so that it stops turning
        // the figure.
        rotator.Transform.LocalRotation = Quaternion.Identity;
        rotator.Enabled = false;
    }

    public void LeaveSeat()
    {
        animator.SetAnimator(graphic.Model?.animator);
        currentVehicle = null;
        controller.LeaveSeat();
        OnChangeVehicle?.Invoke(false);
        // Starts from the parent's rotation, or from none without a parent, before the rotator
        // takes over again.
        rotator.SetRotation(rotator.Transform.Parent?.Rotation ?? Quaternion.Identity);
        rotator.Enabled = true;
    }

    protected override void OnStart()
    {
        graphic.OnChangeModel += Animate;
        // A model found on waking raised no OnChangeModel, so it is connected here.
        animator.SetAnimator(graphic.Model?.animator);
    }

    void Animate(HumanoidModel model)
    {
        if (currentVehicle is null) animator.SetAnimator(model.animator);
        else currentVehicle.ChangeAnimator(model.animator);
    }
}
