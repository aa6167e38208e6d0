namespace ToteTown.Content.Kit;

public static partial class Widgets
{
    const float ListSpacing = 12;

    extension(UIComponent parent)
    {
        /// <summary>Fills its parent with a scrolling column, and returns the parent for the items.</summary>
        public StackLayout ScrollList() =>
            parent.Scroller(new StackLayout { IsVertical = true, Spacing = ListSpacing, Alignment = Anchor.Top });

        /// <summary>Fills its parent with a scrolling grid, and returns the parent for the items.</summary>
        public GridLayout ScrollGrid(float cellWidth, float cellHeight) =>
            parent.Scroller(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = ListSpacing });

        T Scroller<T>(T items) where T : Layout
        {
            var well = parent.Well().Named("List").Filling();
            var window = well.Plate(null).Named("Window").Filling(new Edges(2, 2, 2, 5)).Tinted(Color.Clear).Solid();
            window.With(new Mask());

            (items.Padding, items.FitsHeight) = (ListSpacing, true);
            window.Child("Items", items).Across(Anchor.Top);

            var view = window.With(new ScrollView { content = items.RectTransform });
            var thumb = well.Plate(Skin.Pill).Named("Thumb").Tinted(Palette.Ink.WithAlpha(0.4f));
            thumb.With(new ScrollThumb { view = view });
            return items;
        }
    }
}
