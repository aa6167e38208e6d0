namespace ToteTown.Content.Screens;

/// <summary>The first thing that a player sees: the title over the town, and the bar.</summary>
static class LoadingScreen
{
    public static LoadingGUI Build()
    {
        var page = new Page(SortOrder.Loading);
        page.Canvas.Require<GUIAnim>().skipOpenAnim = true;
        TownPicture.Paint(page.Canvas);
        Title(page.Canvas.Box("Title", 900, 190).At(0, 236));

        var bar = page.Canvas.Box("Progress", 620, 50).At(Anchor.Bottom, 0, 34);
        var fill = bar.Bar(Palette.Money, amount: 0);
        bar.Text("Loading...", 26).Filling();
        return page.RunBy(new LoadingGUI { loadImage = fill });
    }

    /// <summary>The same picture without the bar, to stand behind an app-open ad.</summary>
    public static LoadAOAGUI Backdrop()
    {
        var page = new Page(SortOrder.Loading);
        TownPicture.Paint(page.Canvas);
        return page.RunBy(new LoadAOAGUI());
    }

    static void Title(Box title)
    {
        string name = App.ProductName.ToUpperInvariant();
        title.With(new Fidget { sway = 1.2f, throb = 0.012f, period = 3 });
        title.Text(name, 148).At(0, -10).Tinted(Palette.Ink);
        title.Text(name, 148).Tinted(Palette.Money);
        title.Text("Grab it. Tote it. Take it home!", 34).At(0, -104);
    }
}
