namespace ToteTown.Engine.Rendering;

/// <summary>Numbers that every shader may read by name.</summary>
public static class ShaderGlobals
{
    /// <summary>The seconds by which finishes shimmer, water ripples and clouds drift. Unscaled time, until it is set.</summary>
    public const string Time = "_GlobalTimeScale";

    static readonly EngineLocal<Dictionary<string, float>> Values = new(() => []);

    public static float Seconds => Get(Time) ?? (float)Clock.UnscaledTime;

    public static void Set(string name, float value) => Values.Value[name] = value;

    public static float? Get(string name) => Values.Value.TryGetValue(name, out float value) ? value : null;
}
