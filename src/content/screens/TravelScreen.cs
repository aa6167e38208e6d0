namespace ToteTown.Content.Screens;

/// <summary>Covers the game while one world gives way to another.</summary>
static class TravelScreen
{
    public static LoadWorldGUIVun_Qex Build()
    {
        var page = new Page(SortOrder.Loading);
        TownPicture.Paint(page.Canvas);
        page.Canvas.Text("On our way...", 84).Sized(800, 110).At(0, 240).With(new Fidget { sway = 1.5f, throb = 0.02f });

        return page.RunBy(new LoadWorldGUIVun_Qex());
    }
}
