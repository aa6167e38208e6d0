namespace ToteTown.Foundation.Gui;

/// <summary>A list that shows all its records at once.</summary>
public class ListItemView<T, S> : PooledItemList<T, S> where T : ItemView<S>
{
    /// <summary>Replaces what is shown and returns the views. Every record must be an <typeparamref name="S"/>.</summary>
    public List<T> Display<Z>(IEnumerable<Z> datas)
    {
        Clear();
        foreach (var (index, data) in datas.Cast<S>().Index()) DisplayItem(data, index);
        OnDisplayed();
        return usingItems;
    }
}
