/*
 * Static access to the values held by the current engine's save. A read looks only in its own
 * type's table and otherwise gives the fallback; a write goes through Set, which moves the key to
 * the new type's table.
 */
namespace ToteTown.Engine.Storage;

/// <summary>What outlasts a launch, saved unasked. A key holds one value; read as another type it is missing.</summary>
public static class Store
{
    /// <summary>
    /// Looked up anew on each call, so it follows whichever engine is current.
    /// </summary>
    static StoredValues Values => GameEngine.Current.Save.Values;

    public static int GetInt(string key, int fallback = 0) => Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Values.Set(Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Values.Set(Values.Floats, key, value);

    public static void SetString(string key, string value) => Values.Set(Values.Strings, key, value);

    public static bool HasKey(string key) => Values.Contains(key);

    public static void Delete(string key) => Values.Remove(key);
}
