namespace ToteTown.Play.Game;

/// <summary>A record that can be unlocked and then owned. Records are shared, so both flags live in the store alone.</summary>
public class LockedFeatureData : BaseData
{
    /// <summary>Raised with the record's ID, also when it was unlocked before.</summary>
    public static readonly Signal<string> OnUnlocked = new();

    /// <summary>Raised with the record's ID, also when it was owned before.</summary>
    public static readonly Signal<string> OnOwned = new();

    public bool DefaultUnlocked;
    public bool DefaultOwned;
    public List<LockedFeatureData> FeaturesToUnlock = [];

    /// <summary>Must never lead back to this record.</summary>
    public List<LockedFeatureData> FeaturesToOwn = [];

    public string UNLOCK_KEY => "FEATURE_UNLOCKED_" + ID;

    public string OWNED_KEY => "FEATURE_OWNED_" + ID;

    public bool IsUnlocked
    {
        get => Store.GetBool(UNLOCK_KEY, DefaultUnlocked);
        private set => Store.SetBool(UNLOCK_KEY, value);
    }

    public bool IsOwned
    {
        get => Store.GetBool(OWNED_KEY, DefaultOwned);
        protected set => Store.SetBool(OWNED_KEY, value);
    }

    public void Unlock()
    {
        IsUnlocked = true;
        OnUnlocked.Raise(ID);
    }

    /// <summary>Goes back to the default, which may be unlocked.</summary>
    public void Lock() => IsUnlocked = DefaultUnlocked;

    public void ResetData() => (IsOwned, IsUnlocked) = (DefaultOwned, DefaultUnlocked);

    public virtual void Own(string placement = "")
    {
        if (!IsUnlocked) Unlock();
        UnlockNextFeatures();
        IsOwned = true;
        OnOwned.Raise(ID);
    }

    void UnlockNextFeatures()
    {
        foreach (var feature in FeaturesToUnlock) feature.Unlock();
        foreach (var feature in FeaturesToOwn) feature.Own();
    }
}
