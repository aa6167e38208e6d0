namespace ToteTown.Play.Game;

// The stored settings and counters. Nothing is cached.
public sealed partial class DataManagerVun_Qex
{
    public static readonly Signal<float> OnChangeFOV = new();
    public static readonly Signal<float> OnChangeSensitive = new();
    public static readonly Signal<bool> OnChangeView = new();
    public static readonly Signal<int> OnUpdateWatchCount = new();
    public static readonly Signal<int> OnChangeSpeed = new();

    /// <summary>
    /// The share of the camera's extra follow distance: from 0 to 1, or a little beyond on some mounts, and never so far below
    /// as to bring the camera round before the face.
    /// </summary>
    public float FOVSeting
    {
        get => Store.GetFloat("fov_seting", 0) is >= -0.5f and <= 2 and var share ? share : 0;
        set
        {
            Store.SetFloat("fov_seting", value);
            OnChangeFOV.Raise(value);
        }
    }

    public float SensitiveSeting
    {
        get => Store.GetFloat("sensitive_seting", 0.5f);
        set
        {
            Store.SetFloat("sensitive_seting", value);
            OnChangeSensitive.Raise(value);
        }
    }

    public bool IsTPS
    {
        get => Store.GetBool("is_tps", true);
        set
        {
            Store.SetBool("is_tps", value);
            OnChangeView.Raise(value);
        }
    }

    public bool IsSelectedView
    {
        get => Store.GetBool("is_selected_view", false);
        set => Store.SetBool("is_selected_view", value);
    }

    public bool RoleSelected
    {
        get => Store.GetBool("role_selected", false);
        set => Store.SetBool("role_selected", value);
    }

    public bool EventSelected
    {
        get => Store.GetBool("is_selected_event", false);
        set => Store.SetBool("is_selected_event", value);
    }

    public int WinCount { get => Store.GetInt("win_count", 0); set => Store.SetInt("win_count", value); }

    public int SavedCount { get => Store.GetInt("saved_count", 0); set => Store.SetInt("saved_count", value); }

    /// <summary>Rewarded videos watched and not yet spent.</summary>
    public int WatchCount
    {
        get => Math.Max(0, Store.GetInt("unlock_watch_count", 0));
        set
        {
            Store.SetInt("unlock_watch_count", value);
            OnUpdateWatchCount.Raise(value);
        }
    }

    /// <summary>Workers and eggs brought home, which opens the gate for interstitials.</summary>
    public int StealCount { get => Store.GetInt("steal_count", 0); set => Store.SetInt("steal_count", value); }

    public int Speed
    {
        get => Store.GetInt("speed_values", 0);
        set
        {
            Store.SetInt("speed_values", value);
            OnChangeSpeed.Raise(value);
        }
    }
}
