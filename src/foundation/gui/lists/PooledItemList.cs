/*
 * SpawnItem takes a view from the pool and enters it in usingItems, and Remove takes it out and
 * recycles it. Subclasses fill the list through DisplayItem or SpawnItem. OnItemSpawned runs
 * before a view is given its record, and OnItemDisplayed after.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>What both kinds of list share: a pooled view for each record, under one parent.</summary>
public abstract class PooledItemList<T, S> : Component where T : ItemView<S>
{
    public required ITemplate<T> itemTemplate;
    public required Transform itemParent;

    protected readonly List<T> usingItems = [];

    public void RefreshView()
    {
        for (int i = 0; i < usingItems.Count; i++) usingItems[i].RefreshView();
    }

    /// <summary>
    /// Puts the record after the last view, and calls neither OnItemDisplayed nor OnDisplayed.
    /// </summary>
    public void AddItem(S data)
    {
        int index = usingItems.Count;
        SpawnItem(index).SetData(data, index);
    }

    public void Remove(T item)
    {
        // A view that is not in this list is left alone rather than recycled.
        if (usingItems.Remove(item)) item.Recycle();
    }

    public void Clear() => usingItems.Recycle();

    protected virtual void OnDisplayed() { }

    protected virtual void OnItemSpawned(T item) { }

    protected virtual void OnItemDisplayed(T item, int index) { }

    private protected void DisplayItem(S data, int index)
    {
        var item = GetItem(index);
        item.SetData(data, index);
        OnItemDisplayed(item, index);
    }

    /// <summary>
    /// With three views in use, index 1 reuses the second and index 3 spawns a fourth.
    /// </summary>
    T GetItem(int index) => index < usingItems.Count ? usingItems[index] : SpawnItem(index);

    private protected T SpawnItem(int place)
    {
        var item = PoolObjects.Ins.Spawn(itemTemplate, itemParent);
        item.Transform.LocalScale = Vector3.One;
        OnItemSpawned(item);
        usingItems.Insert(place, item);
        return item;
    }
}
