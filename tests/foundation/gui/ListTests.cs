/*
 * Checks lists that show records through reusable row views, the tabbed screen built on the same
 * idea, and a view of a single record. Display hands the records to rows, which come from a
 * template or from earlier use. The nested classes count refreshes and log hooks, so the tests can
 * see which rows were reused and when a list reports its work.
 */
namespace ToteTown.Tests.Gui;

public sealed class ListTests : GuiFixture
{
    static readonly ITemplate<Row> RowTemplate = Template.Of(() => RectTransform.Create("row").Add<Row>());

    /// <summary>
    /// Joins index and record per row, so "0x 2z" means that row 1 is missing.
    /// </summary>
    string Shown => string.Join(' ', canvas.SceneObject.GetAllInChildren<Row>().Select(row => $"{row.Index}{row.HoldingData}"));

    [Fact]
    public void A_list_reuses_its_views_and_keeps_them_in_the_order_of_the_records()
    {
        var list = canvas.SceneObject.Add(new Rows { itemTemplate = RowTemplate, itemParent = canvas.Transform });
        Row[] first = [.. list.Display(["a", "b", "c"])];
        first[0].Transform.LocalScale = Vector3.Zero;
        // The same three instances return in the same order, even though the records come typed as
        // objects. The scale set to zero above has to be restored for the new record.
        Assert.Equal(first, list.Display<object>(["x", "y", "z"]));
        Assert.Equal(Vector3.One, first[0].Transform.LocalScale);

        list.Hooks.Clear();
        list.AddItem("w");
        list.Remove(first[1]);
        // Removing row 1 leaves a gap in the indexes; the others are not renumbered.
        Assert.Equal("0x 2z 3w", Shown);
        list.RefreshView();
        // Two displays and one refresh make 3. The removed row missed the refresh and stays at 2.
        Assert.Equal([3, 2, 3], first.Select(row => row.Refreshes));
        list.Display<string>([]);
        list.Display(["v"]);
        // AddItem spawns a row but raises no "item"; the only one comes from the last display.
        // Rows put away by the empty display count as spawned when used again.
        Assert.Equal(["spawned", "all", "spawned", "item", "all"], list.Hooks);
        Assert.Equal("0v", Shown);
    }

    [Fact]
    public void A_delayed_list_fills_in_real_time_and_starts_over_when_asked_again()
    {
        Clock.TimeScale = 0;
        var list = canvas.SceneObject.Add(
            new DelayListItemView<Row, string> { itemTemplate = RowTemplate, itemParent = canvas.Transform, timeDelay = 0.2f });
        list.Display(["a", "b", "c"]);
        engine.Run(0.3f);
        // The first row appears at once and the others follow 0.2 seconds apart, so after 0.3
        // seconds "c" is still to come.
        Assert.Equal("0a 1b", Shown);

        // Asking again drops the unfinished run; otherwise "c" would turn up during the next
        // second.
        list.Display(["x", "y"]);
        Assert.Equal("0x", Shown);
        engine.Run(1);
        Assert.Equal("0x 1y", Shown);
    }

    [Fact]
    public void A_click_on_another_tab_displays_its_record_and_reopening_returns_to_the_first()
    {
        var root = canvas.RectTransform;
        root.Add<GUIAnim>();
        // Tab pins each tab to the centre, so a layout has to spread them for clicks to reach the
        // right one.
        root.Add<StackLayout>();
        var book = root.Add(new Book(calls) { tabsParent = root, tabTemplate = Template.Of(Tab) });
        book.Open();
        var tabs = canvas.SceneObject.GetAllInChildren<BaseTab<string>>();
        // The first tab is already selected, so clicking it displays nothing again and "pets" is
        // not recorded twice in a row.
        engine.Run(CanvasGroup.StrayPressSeconds).Click(tabs[0]).Click(tabs[1]);
        // An underscore in a title becomes a line break.
        Assert.Equal([(Unlit, "Pets"), (Lit, "Rare\neggs")], tabs.Select(tab => (tab.bgImage.Sprite!, tab.titleText.Text)));

        book.Open();
        book.SetPosition(4);
        Assert.Equal("pets eggs pets 4", Calls);
        Assert.Equal((nameof(Book), canvas), (book.GuiName, book.MainCanvas));

        static BaseTab<string> Tab()
        {
            var rect = RectTransform.Create("tab").Pin(Anchor.Center, default, new(60, 60));
            rect.Add<Button>();
            return rect.Add(new BaseTab<string>
            {
                bgImage = rect.Add(new Image { RaycastTarget = true }),
                titleText = rect.AddChild("title").Add<Label>(),
                selectedSprite = Lit,
                unselectedSprite = Unlit,
            });
        }
    }

    [Fact]
    public void A_data_view_shows_its_record_with_the_picture_at_its_own_size()
    {
        var view = canvas.SceneObject.Add(new BaseDataView<Pet>
        {
            nameText = Patch().Add<Label>(),
            descriptionText = Patch().Add<Label>(),
            avatarImage = Patch().SceneObject.Require<Image>(),
            setNativeSizeAvatar = true,
        });
        view.SetData(new Pet { ID = "hen", Name = "Hen", Description = "Lays eggs", Avatar = Lit }, index: 0);

        Assert.Equal(("Hen", "Lays eggs"), (view.nameText.Text, view.descriptionText.Text));
        // The picture starts at the 60 by 60 of its patch and takes the 40 by 40 of the sprite.
        Assert.Equal(new Vector2(40), view.avatarImage.RectTransform.Size);
    }

    sealed class Pet : BaseData;

    sealed class Row : ItemView<string>
    {
        public int Refreshes { get; private set; }

        public override void RefreshView() => Refreshes++;
    }

    sealed class Rows : ListItemView<Row, string>
    {
        public List<string> Hooks { get; } = [];

        protected override void OnItemSpawned(Row item) => Hooks.Add("spawned");

        protected override void OnItemDisplayed(Row item, int index) => Hooks.Add("item");

        protected override void OnDisplayed() => Hooks.Add("all");
    }

    /// <summary>
    /// Records go straight into the list passed in, so displays and positions appear in one
    /// sequence.
    /// </summary>
    sealed class Book(List<string> displayed) : GroupGUI<string>
    {
        protected override List<string> Datas => ["pets", "eggs"];

        protected override List<string> Titles => ["Pets", "Rare_eggs"];

        protected override void Display(string data) => displayed.Add(data);

        protected override void GoTo(int position) => displayed.Add($"{position}");
    }
}
