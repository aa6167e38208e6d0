namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Something with a seat that a humanoid can take.</summary>
public abstract class ControllableVehicle : Component
{
    public required Transform seat;

    /// <summary>What the camera follows during the ride.</summary>
    public required Transform lookPoint;

    public required HumanoidAnimator animator;

    public HumanoidController? controller { get; private set; }

    public bool HasController => controller is not null;

    public abstract void SetPosition(Vector3 position);

    public abstract void SetRotation(Quaternion rotation);

    public virtual void AssignController(HumanoidController humanoid)
    {
        controller = humanoid;
        humanoid.TakeSeat(this);
    }

    public void RemoveController()
    {
        if (controller is null) return;
        controller.LeaveSeat();
        controller = null;
        OnRemovedController();
    }

    public virtual void OnRemovedController() { }

    /// <summary>The rider has changed skin.</summary>
    public virtual void ChangeAnimator(Animator? riderAnimator) { }
}
