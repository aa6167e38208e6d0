namespace ToteTown.Play.Game;

/// <summary>A play mode: worlds in order, of which the player is in the last one unlocked.</summary>
public sealed class ListWorldData_Qex : ListBaseData<WorldData_Qex>
{
    public string UNLOCK_KEY => "mode_unlocked_" + ID;

    public string SELECTED_KEY => "mode_selected_" + ID;

    /// <summary>The player has lifted a remote lock with a video.</summary>
    public bool IsUnlocked => Store.GetBool(UNLOCK_KEY, false);

    /// <summary>The mode has been chosen at least once.</summary>
    public bool IsSelected
    {
        get => Store.GetBool(SELECTED_KEY, false);
        set => Store.SetBool(SELECTED_KEY, value);
    }

    public WorldData_Qex PlayingWorld() => Datas.FindLast(world => world.IsUnlocked) ?? Datas[0];

    public void Unlock() => Store.SetBool(UNLOCK_KEY, true);
}
