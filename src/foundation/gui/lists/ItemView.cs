namespace ToteTown.Foundation.Gui;

/// <summary>The pooled view of one record in a list.</summary>
public abstract class ItemView<T> : RecyclableObject
{
    /// <summary>Set before the view is first shown.</summary>
    public T HoldingData { get; private set; } = default!;

    /// <summary>The record's position when it was displayed; removing other views does not change it.</summary>
    public int Index { get; private set; }

    public virtual void SetData(T data, int index)
    {
        (HoldingData, Index) = (data, index);
        RefreshView();
    }

    public virtual void RefreshView() { }
}
