namespace ToteTown.Foundation.Authoring;

/// <summary>
/// Asks an editor to find the field's reference among the project's assets. The running game ignores all these marks.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutoFindAttribute(string targetFieldName, string extension, string filterMethod) : Attribute
{
    public string TargetFieldName => targetFieldName;

    public string Extension => extension;

    public string FilterMethod => filterMethod;
}

/// <summary>Asks an editor to fill the field's reference as it sees fit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FillReferenceAttribute : Attribute;

/// <summary>Asks an editor to look for the field's reference among the object's children.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnChildrenAttribute(string filterValue = "", FilterType filterType = FilterType.None) : Attribute
{
    public string FilterValue => filterValue;

    public FilterType FilterType => filterType;
}

/// <summary>Asks an editor to look for the field's reference on the object itself.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnThisAttribute : Attribute;

public enum FilterType { None, ContainName }
