using System.Globalization;

namespace ToteTown.Tests;

/// <summary>Gives the device another number format until it is disposed.</summary>
public sealed class DeviceCulture : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public DeviceCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
