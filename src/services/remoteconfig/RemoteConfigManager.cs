namespace ToteTown.Services.RemoteConfig;

/// <summary>
/// Fills the members marked <see cref="RemoteValueAttribute"/>: at once with what the last launch knew, and again after this
/// launch's one fetch.
/// </summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    /// <summary>
    /// Raised when the fetch has been applied, also a failed one, just before <see cref="IsFetchedDatas"/> is set.
    /// </summary>
    public static readonly Signal OnFetchComplete = new();

    public required IRemoteConfigSdk sdk;
    public bool showLog = true;
    public bool autoInit = true;

    readonly Dictionary<string, string> defaults = [];
    readonly List<RemoteMember> boundMembers = [];
    bool hasStartedFetch;

    public bool IsFetchedDatas { get; private set; }

    public void Bind(object target)
    {
        foreach (var member in RemoteMember.Of(target))
        {
            boundMembers.Add(member);
            member.Set(RemoteCache.Read(member.Key, member.Value));
            AddDefault(member.Key, member.Value);
        }
        Init();
    }

    /// <summary>The first default that a key is given stays.</summary>
    public void AddDefault(string key, object value)
    {
        if (defaults.ContainsKey(key)) return;
        defaults[key] = RemoteText.Of(RemoteCache.Read(key, value));
        Say($"Add default - saved value: {key} -- {defaults[key]}");
    }

    public void Init()
    {
        if (hasStartedFetch) return;
        hasStartedFetch = true;
        StartRoutine(Fetch());
    }

    protected override void OnStart()
    {
        if (autoInit) Init();
    }

    IEnumerator<Wait> Fetch()
    {
        var isAvailable = sdk.CheckDependencies();
        yield return Wait.For(isAvailable);
        if (!isAvailable.Result)
        {
            Log.Error("Remote configuration is not available on this device.");
            yield break;
        }

        if (AdManager.Ins is { } ads) defaults.TryAdd(ads.Configs.RemoteConfigKey, Store.GetString(AdStoredValueKeys.Settings));
        foreach (var (key, value) in defaults) Say($"Init default: {key} -- {value}");
        yield return Wait.For(sdk.SetDefaults(defaults));

        var fetch = sdk.Fetch();
        yield return Wait.For(fetch);
        if (fetch.Result.Failure is { } failure) Log.Warning($"Remote configuration was not fetched: {failure}.");
        else yield return Wait.For(sdk.Activate());
        SetData();
    }

    void SetData()
    {
        Say("<================ Fetch complete ===============>");
        foreach (var (key, text) in sdk.ActiveValues)
        {
            Say($"{key}: {text}");
            RemoteCache.Write(key, new RemoteText(text));
        }
        Say("<===============================================>");

        // A member bound after the defaults were handed over may have no active value; it keeps what the cache gave it.
        foreach (var member in boundMembers)
        {
            if (sdk.ActiveValues.TryGetValue(member.Key, out string? text))
                member.Set(new RemoteText(text).Replacing(member.Value));
        }
        OnFetchComplete.Raise();
        IsFetchedDatas = true;
    }

    void Say(string text)
    {
        if (showLog) MolLogger.Log("[RemoteConfigs] " + text, MolLogger.Yellow);
    }
}
