namespace ToteTown.Play.Characters.Player;

/// <summary>The one way into the avatar for the rest of the game. It sits on the character, and moves with it.</summary>
public sealed class PlayerHub_Qex : Singleton<PlayerHub_Qex>
{
    /// <summary>Absent in the egg world.</summary>
    public WorkerCollectorVun? collector;

    /// <summary>Absent in the worker world.</summary>
    public AnimalCollector_Qex? animalCollector;

    public required PlayerMovementController_Qex movement;
    public required PlayerAnimator_Qex animator;
    public required PlayerStats stats;

    /// <summary>Absent in the worker world.</summary>
    public PlayerRide_Qex? Rider;

    readonly InputAction dropAction = InputActions.Find("Drop");

    /// <summary>As of the hub's last frame step.</summary>
    public Vector3 CurrentPos { get; private set; }

    ItemStorageVun? Carrier => (ItemStorageVun?)collector ?? animalCollector;

    public bool HasCollected() => Carrier is { IsCarrying: true };

    protected override void OnFrame()
    {
        CurrentPos = Transform.Position;
        if (dropAction.WasPressed) Carrier?.TryDrop();
    }
}
