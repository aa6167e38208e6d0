/*
 * Lays out a HUD of sample widgets over a small 3D garden, with two popups that its buttons open.
 * Register must run first, as it gives the scene's builder and the popups' builders to their
 * registries. Build then makes the canvas, attaches the gallery with its widgets already set, and
 * adds the samples, the curtain and the garden. OnStart joins the buttons to what they do.
 */
namespace ToteTown.Playtest.Tour;

/// <summary>A scene with one of everything in the widget kit, and a shop of more cards than the game ever lists.</summary>
sealed class WidgetGallery : Component
{
    public const string SceneName = "widgets";

    /// <summary>
    /// The shop goes round this list by remainder, so card 7 shows the Sneakers again. The last
    /// name is long on purpose of the layout: it has to fit the same card as "Egg".
    /// </summary>
    static readonly (string Name, Sprite Icon)[] Wares =
    [
        ("Sneakers", Icons.Speed), ("Lucky Box", Icons.LuckyBox), ("Crown", Icons.Crown), ("Bike", Icons.Bike),
        ("Egg", Icons.Egg), ("Wings", Icons.Wing), ("Four-Leaf Clover of Fortune", Icons.Clover),
    ];

    /// <summary>
    /// These are required, so the initializer in Build has to set them before the component can be
    /// attached and OnStart can use them.
    /// </summary>
    public required Canvas canvas;
    public required Button shop, options, rate, collect;
    public required Label cash;
    public required Speech speech;
    public required AdSpace rectangle;

    public static void Register()
    {
        Scene.Register(SceneName, Build);
        ScreenCatalog.Add(Shop);
        ScreenCatalog.Add(Options);
    }

    /// <summary>
    /// The coin total is a local that the handler captures, so it starts from 0 with each start of
    /// the component and is not saved.
    /// </summary>
    protected override void OnStart()
    {
        int coins = 0;
        var bar = Require<GetPointBar>();
        shop.Clicked += () => GUIController.Ins.Open<GalleryShop>();
        options.Clicked += () => GUIController.Ins.Open<GalleryOptions>();
        rate.Clicked += () => GUIController.Ins.Open<RateGUI>();
        // Each call of step adds 25 before the text is set, so the label goes from $0 to $25, then
        // $50.
        collect.Clicked += () => bar.Get(10, collect.Transform.Position, step: () => cash.SetText($"${coins += 25}"));
    }

    static void Build()
    {
        var hud = Canvas.Create("Hud", SortOrder.Hud);
        var purse = hud.Pill(220, 52).At(Anchor.TopLeft, 40, -20);
        var menu = hud.Column(16).At(Anchor.Left, 20);
        // The initializer creates the widgets in the order written, so the menu's column gets
        // Shop, Settings and Rate from first to last.
        var gallery = hud.With(new WidgetGallery
        {
            canvas = hud,
            cash = purse.Text("$0", 34).Filling(new Edges(50, 0, 16, 0)),
            shop = menu.IconButton("Shop", Icons.Shirt, Palette.WatchAd),
            options = menu.IconButton("Settings", Icons.Gear, Skin.Royal),
            rate = menu.IconButton("Rate", Icons.Star, Palette.Danger),
            collect = hud.Button("COLLECT", Palette.Buy, Icons.Coin, 260, 84).At(0, -130).WithKey("Interact"),
            speech = hud.SpeechBubble(Icons.Worker),
            rectangle = Ads(),
        });
        // The purse's own coin icon is registered as the coin target, so it has to be made on the
        // pill that also holds the cash label.
        hud.CoinTarget(purse.Icon(Icons.Coin, 68).Astride(Anchor.Left, 12));
        gallery.shop.Face.RedDot();
        hud.RoundButton("Jump", Icons.Jump, Palette.WatchAd, 130).At(Anchor.BottomRight, -30, 30).WithKey("Jump");
        Samples(hud.Column(18).At(0, 120));
        Overlays.Curtain();
        Garden(new SceneObject("Garden"));
    }

    static void Garden(SceneObject garden)
    {
        var lawn = new Rect(-30, -10, 60, 40);
        Daylight.AddSun();
        SoundDesk.AddTo(garden);
        garden.AddChild("Camera", new(0, 5, -9)).Add<Camera>().Transform.LookAt(new(0, 0, 9));
        new Landscape(garden).Ground(Terrain.Grass, lawn).Enclose(Biomes.Meadow, lawn).Place(Props.Barrel, new(-4.6f, 0, -2));

        // The tag shares the barrel's X and Z and sits 1.7 up, so it hangs over the barrel.
        var tag = garden.Sign(new(-4.6f, 1.7f, -2), width: 240);
        tag.Text("BARREL", 40).At(0, 40);
        tag.Text("<color=#00FF00>Lv3</color> $25/s", 34).Tinted(Palette.Money);

        // The counterpart of the barrel's tag: with FacesCamera off, the board keeps the fixed
        // turn of 50 degrees that is set along with it.
        var board = garden.Sign(new(5, 0.8f, 0));
        (board.FacesCamera, board.Transform.EulerAngles) = (false, new(0, 50, 0));
        board.Panel(300, 160).Paragraph("Stands still", 44).At(0, 6);
    }

    static void Samples(StackLayout column)
    {
        var prize = column.Box("Prize", 120, 120);
        prize.Rays(260, Color.White);
        prize.Icon(Icons.Gift, 120);
        // The tags here are in capitals and the colour has eight digits, while the barrel's tag
        // uses lower case and six, so both spellings are on show.
        column.Text("<COLOR=#00FF00FF>LV7</COLOR> <BOUNCE><RAINB>12.5K/S</RAINB></BOUNCE>", 56).Snug();
        // Mixes accents, a multiplication sign and an ellipsis at a small size, where a missing or
        // blurred glyph would show.
        column.Text("Small print at sixteen units: 1 234,5 × Zoë’s café…", 16).Snug();
        var buttons = column.Row();
        buttons.BuyButton("1.2K", 170);
        buttons.AdButton("FREE", 170);
        buttons.Button("EQUIP", width: 150);
        // Disabled, to be compared with the enabled buttons in the same row.
        buttons.BuyButton("99M", 170).Interactable = false;
        var gauges = column.Row();
        var bar = gauges.Box("Progress", 360, 36);
        bar.Bar(Palette.Money, 0.65f);
        bar.Text("13 / 20", 20);
        var dial = gauges.Icon(Skin.Disc(Palette.Danger), 56);
        (dial.FillMethod, dial.FillAmount) = (FillMethod.Radial, 0.7f);
    }

    static AdSpace Ads()
    {
        var canvas = Canvas.Create("Ads", SortOrder.AdSpace);
        AdSpace.Banner(canvas).Well().Filling().Paragraph("Banner");
        // Hidden from the start but returned, so that the gallery keeps a reference to it; the
        // banner is left showing.
        var rectangle = AdSpace.Rectangle(canvas).Hidden();
        rectangle.Well().Filling().Paragraph("Medium rectangle");
        return rectangle;
    }

    /// <summary>
    /// Builds 500 cards in one scrolling grid. Names, colours and buttons repeat in cycles of
    /// different lengths, so neighbouring cards differ.
    /// </summary>
    static GalleryShop Shop()
    {
        var popup = new Popup("SHOP", 900, 600);
        var grid = popup.Body.ScrollGrid(190, 226);
        for (int i = 0; i < 500; i++)
        {
            var (name, icon) = Wares[i % Wares.Length];
            var card = grid.Card(Palette.Rarities[i % Palette.Rarities.Count]);
            card.Rays(150, Color.White.WithAlpha(0.7f)).At(0, 18);
            card.Icon(icon, 104).At(0, 18);
            // Stretched across the card with a margin of 12 at the sides, which bounds the room
            // for a long name.
            card.Text(name, 24).Across(Anchor.Top, -10, margin: 12);
            (i % 3 == 2 ? card.AdButton("FREE", 162, 58) : card.BuyButton($"{(i + 1) * 50}", 162, 58)).At(Anchor.Bottom, 0, 16);
        }
        return popup.RunBy(new GalleryShop());
    }

    static GalleryOptions Options()
    {
        var popup = new Popup("SETTINGS", 600, 470, Skin.Royal);
        var rows = popup.Body.Column(10);
        Setting(rows, "Sound", Icons.Sound).Toggle().At(Anchor.Right, -16);
        Setting(rows, "Music", Icons.Music).Toggle().At(Anchor.Right, -16);
        Setting(rows, "Vibration", Icons.Vibration).Toggle().At(Anchor.Right, -16);
        Setting(rows, "Camera", Icons.Camera).Slider().At(Anchor.Right, -12);
        return popup.RunBy(new GalleryOptions());
    }

    /// <summary>
    /// Makes one row with the icon and name at the left and returns it, so that the caller can
    /// anchor a toggle or slider at the right.
    /// </summary>
    static Image Setting(StackLayout rows, string name, Sprite icon)
    {
        var row = rows.Well(548, 82);
        row.Icon(icon, 60).At(Anchor.Left, 14, -2);
        row.Text(name, 30).Sized(160, 40).At(Anchor.Left, 88).Aligned(Anchor.Left);
        return row;
    }
}

sealed class GalleryShop : BasePopupGUI;

sealed class GalleryOptions : BasePopupGUI;
