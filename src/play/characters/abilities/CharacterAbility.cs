namespace ToteTown.Play.Characters.Abilities;

/// <summary>One thing that a character can do. It writes the controller's velocity terms and never moves the capsule.</summary>
public abstract class CharacterAbility : Component
{
    public const string MovementGroup = "Movement";
    public const string GravityGroup = "Gravity";

    /// <summary>The groups that it locks along with its own.</summary>
    public List<string> BlockGroups = [];

    public virtual string GroupID => "None";

    /// <summary>Read after <see cref="Process"/>: whether the later abilities of its group sit this frame out.</summary>
    public abstract bool IsLock { get; }

    public bool UseGroup => GroupID.Length > 0;

    protected SimpleCharacterController controller
    {
        get => field ?? throw new InvalidOperationException($"{this} belongs to no character.");
        private set;
    }

    public abstract void Process();

    public virtual void OnProcessBlocked() { }

    public void SetController(SimpleCharacterController owner) => controller = owner;

    protected virtual void Init() { }

    protected sealed override void OnWake() => Init();
}
