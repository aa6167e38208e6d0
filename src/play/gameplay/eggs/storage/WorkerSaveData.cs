namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The stored record of a pet or an egg. Saves rely on the names and the order of its fields.</summary>
public class WorkerSaveData
{
    public string ID = "";

    /// <summary>The kind's ID.</summary>
    public string WorkerID = "";

    /// <summary>Multiplies a pet's scale, income and speed. An egg's is its size when laid.</summary>
    public float Size = 1;

    /// <summary>Not yet seen in a list of pets.</summary>
    public bool IsNew;

    public WorkerQuality Quality;

    /// <summary>Linked again by <see cref="WorkerID"/> on loading.</summary>
    public AnimalData_Qex? WorkerData;

    /// <summary>The kind, which every record that the storage hands out has.</summary>
    public AnimalData_Qex Kind => WorkerData ?? throw new InvalidOperationException($"\"{WorkerID}\" is linked to no kind.");

    public BigNumber Income => WorkerData is null ? BigNumber.Zero : WorkerData.Income * Size;

    public float Speed => WorkerData is null ? 0 : WorkerData.Speed * Size;

    public void Init(AnimalData_Qex kind) => (ID, IsNew, WorkerID, WorkerData) = (NewID(), true, kind.ID, kind);

    public bool HasSameID(string id) => ID == id;

    public bool HasSameID(WorkerSaveData other) => HasSameID(other.ID);

    /// <summary>Replaces stored values that the game could not have written.</summary>
    internal virtual void Repair()
    {
        if (!IsPossible(Size)) Size = 1;
        if (!Enum.IsDefined(Quality)) Quality = WorkerQuality.Normal;
    }

    /// <summary>
    /// Wider than play can reach: the developers' eggs, the largest, are laid at up to 9 and grow by up to 55%. A mount of any
    /// size at all would carry the camera out of the world.
    /// </summary>
    private protected static bool IsPossible(float size) => size is > 0.1f and < 15;

    /// <summary>32 hexadecimal digits. The date keeps apart the records of two launches with one seed.</summary>
    static string NewID() => $"{Rng.Range(0, int.MaxValue):x8}{Rng.Range(0, int.MaxValue):x8}{Clock.Calendar.Ticks:x16}";
}
