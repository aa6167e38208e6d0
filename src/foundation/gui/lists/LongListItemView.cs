namespace ToteTown.Foundation.Gui;

/// <summary>
/// A scrolling grid of any number of records, with views only for the rows in sight. The grid's padding stands in for the rest.
/// </summary>
public class LongListItemView<T, S> : ListItemView<T, S> where T : ItemView<S>
{
    IReadOnlyList<S> records = [];
    Edges margin;

    /// <summary>A view has been given its record, which happens whenever its row comes into sight.</summary>
    public event Action<T>? Displayed;

    /// <summary>In the order of their records.</summary>
    public IReadOnlyList<T> Views => usingItems;

    public ScrollView scroll => field ??= itemParent.SceneObject.GetInParents<ScrollView>()
        ?? throw new InvalidOperationException($"{this} needs a scroll view above its items.");

    public RectTransform viewPort => scroll.RectTransform;

    GridLayout Grid => field ??= itemParent.SceneObject.Get<GridLayout>()
        ?? throw new InvalidOperationException($"{this} needs a grid on its items' parent.");

    /// <summary>Replaces the records, and stays scrolled to where it was.</summary>
    public void Show(IReadOnlyList<S> datas)
    {
        Clear();
        records = datas;
        FillViewPort();
        OnDisplayed();
    }

    public void ScrollToTop() => scroll.NormalizedPosition = Vector2.UnitY;

    protected override void OnWake() => margin = Grid.Padding;

    protected override void OnStart() => scroll.ValueChanged += OnValueChange;

    protected virtual void OnValueChange() => FillViewPort();

    void FillViewPort()
    {
        var (columns, pitch) = (Grid.Columns, Grid.Pitch.Y);
        int rows = (records.Count + columns - 1) / columns;
        float scrolled = Grid.RectTransform.AnchoredPosition.Y - margin.Top;
        int top = Math.Clamp((int)(scrolled / pitch), 0, rows);
        int bottom = Math.Clamp((int)((scrolled + viewPort.Size.Y) / pitch) + 1, top, rows);

        Cover(first: top * columns, end: Math.Min(bottom * columns, records.Count));
        Grid.Padding = margin with { Top = margin.Top + top * pitch, Bottom = margin.Bottom + (rows - bottom) * pitch };
        Grid.Arrange();
    }

    /// <summary>Leaves alone the views that stay in sight.</summary>
    void Cover(int first, int end)
    {
        for (int i = usingItems.Count - 1; i >= 0; i--)
        {
            if (usingItems[i].Index < first || usingItems[i].Index >= end) Remove(usingItems[i]);
        }
        for (int index = first, place = 0; index < end; index++, place++)
        {
            if (place == usingItems.Count || usingItems[place].Index != index) Insert(index, place);
        }
    }

    void Insert(int index, int place)
    {
        var item = SpawnItem(place);
        item.Transform.SiblingIndex = place;
        item.SetData(records[index], index);
        OnItemDisplayed(item, index);
        Displayed?.Invoke(item);
    }
}
