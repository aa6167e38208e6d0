namespace ToteTown.Services.RemoteConfig;

/// <summary>Marks a field or property that <see cref="RemoteConfigManager.Bind"/> fills from a remote key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class RemoteValueAttribute(string key) : Attribute
{
    public string Key => key;
}
