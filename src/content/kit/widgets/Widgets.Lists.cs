namespace ToteTown.Content.Kit;

public static partial class Widgets
{
    const float ListSpacing = 12;

    extension(UIComponent parent)
    {
        /// <summary>Fills its parent with a scrolling column, and returns the parent for the items.</summary>
        public StackLayout ScrollList() =>
            parent.Scroller(new StackLayout { IsVertical = true, Spacing = ListSpacing, Alignment = Anchor.Top }, vertical: true);

        /// <summary>Fills its parent with a row that scrolls sideways, and returns the parent for the items.</summary>
        public StackLayout ScrollRow() => parent.Scroller(new StackLayout { Spacing = ListSpacing }, vertical: false);

        /// <summary>Fills its parent with a scrolling grid, and returns the parent for the items.</summary>
        public GridLayout ScrollGrid(float cellWidth, float cellHeight) =>
            parent.Scroller(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = ListSpacing }, vertical: true);

        T Scroller<T>(T items, bool vertical) where T : Layout
        {
            var well = parent.Well().Named("List").Filling();
            var window = well.Plate(null).Named("Window").Filling(new Edges(2, 2, 2, 5)).Tinted(Color.Clear).Solid();
            window.With(new Mask());

            (items.Padding, items.FitsHeight, items.FitsWidth) = (ListSpacing, vertical, !vertical);
            window.Child("Items", items);
            if (vertical) items.Across(Anchor.Top);
            else items.At(Anchor.Left);

            var view = window.With(new ScrollView { content = items.RectTransform, vertical = vertical, horizontal = !vertical });
            var thumb = well.Plate(Skin.Pill).Named("Thumb").Tinted(Palette.Ink.WithAlpha(0.4f));
            thumb.With(new ScrollThumb { view = view });
            return items;
        }
    }
}
