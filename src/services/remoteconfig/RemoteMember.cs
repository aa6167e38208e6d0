using System.Reflection;

namespace ToteTown.Services.RemoteConfig;

/// <summary>One marked field or property of one bound object.</summary>
sealed record RemoteMember(string Key, Func<object?> Get, Action<object> Set)
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A member that holds nothing counts as empty text.</summary>
    public object Value => Get() ?? "";

    /// <summary>The fields in declaration order, then the properties.</summary>
    public static IEnumerable<RemoteMember> Of(object target) =>
    [
        .. from field in target.GetType().GetFields(Instance)
           from mark in field.GetCustomAttributes<RemoteValueAttribute>()
           select new RemoteMember(mark.Key, () => field.GetValue(target), value => field.SetValue(target, value)),
        .. from property in target.GetType().GetProperties(Instance)
           from mark in property.GetCustomAttributes<RemoteValueAttribute>()
           select new RemoteMember(mark.Key, () => property.GetValue(target), value => property.SetValue(target, value)),
    ];
}
