using System.Reflection;

namespace ToteTown.Engine.Device;

/// <summary>How the application is known to the outside, as the build names it.</summary>
public static class App
{
    static readonly Assembly Build = typeof(App).Assembly;

    public static string ProductName { get; } = Build.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = Build.GetName().Version!.ToString(3);

    public static string Identifier { get; } = "game." + ProductName.Replace(" ", "").ToLowerInvariant();
}
