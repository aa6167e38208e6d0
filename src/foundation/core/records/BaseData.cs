namespace ToteTown.Foundation.Core.Records;

/// <summary>A record of designed content, known by its case-sensitive ID.</summary>
public class BaseData
{
    public string ID = "";
    public string Name = "";
    public string Description = "";
    public int SortPriority;
    public Sprite? Avatar;

    public bool HasSameID(BaseData data) => HasSameID(data.ID);

    public bool HasSameID(string? compareID) => ID == compareID;

    public override string ToString() => $"{GetType().Name} \"{ID}\"";
}
