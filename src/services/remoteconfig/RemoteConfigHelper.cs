namespace ToteTown.Services.RemoteConfig;

/// <summary>Reads the active value of a remote key: false, 0 or empty text where it has none of that type.</summary>
public static class RemoteConfigHelper
{
    public static bool GetBool(string key) => Active(key).Bool ?? false;

    public static int GetInt(string key) => Active(key).Int ?? 0;

    public static float GetFloat(string key) => Active(key).Float ?? 0;

    public static string GetString(string key) => Active(key).Text;

    static RemoteText Active(string key) => new(RemoteConfigManager.Ins?.sdk.ActiveValues.GetValueOrDefault(key) ?? "");
}
