namespace ToteTown.Foundation.Core.Records;

/// <summary>A table of records in the order authored. Where two share an ID, lookups find the earlier.</summary>
public class ListBaseData<T> : BaseData where T : BaseData
{
    /// <summary>Where an editor finds the table's records. The running game does not look.</summary>
    public string DataFolder = "";

    /// <summary>Where an editor finds their pictures.</summary>
    public string AvatarsFolder = "";

    public List<T> Datas = [];

    public T? GetData(string? ID) => IndexOf(ID) is >= 0 and var index ? Datas[index] : null;

    public bool Has(string? ID) => IndexOf(ID) >= 0;

    /// <summary>The index of the record with the same ID, or -1.</summary>
    public int GetIndex(BaseData baseData) => IndexOf(baseData.ID);

    int IndexOf(string? id)
    {
        for (int i = 0; i < Datas.Count; i++)
        {
            if (Datas[i].HasSameID(id)) return i;
        }
        return -1;
    }
}
