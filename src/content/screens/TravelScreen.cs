namespace ToteTown.Content.Screens;

/// <summary>Covers the game while one world gives way to another, and says which one comes.</summary>
static class TravelScreen
{
    public static LoadWorldGUIVun_Qex Build()
    {
        var page = new Page(SortOrder.Loading);
        TownPicture.Paint(page.Canvas);
        var words = page.Canvas.Box("Words", 900, 190).At(0, 226).With(new Fidget { sway = 1.5f, throb = 0.02f });
        words.Text("On our way...", 84).Sized(800, 110).At(0, 24);
        var destination = words.Text("", 44).Sized(800, 60).At(0, -58);
        page.Canvas.With(new Destination { label = destination });

        return page.RunBy(new LoadWorldGUIVun_Qex());
    }

    /// <summary>Names the world on the way in as the screen opens; the loader has taken it up by then.</summary>
    sealed class Destination : Component
    {
        public required Label label;

        protected override void OnEnable()
        {
            string? world = WorldLoader_Qex.Ins?.WorldID;
            var mode = ModeManager_Qex.Ins?.Modes?.Datas.FirstOrDefault(mode => mode.Datas.Any(each => each.ID == world));
            label.Text = mode is null ? "" : $"to {mode.Description}";
        }
    }
}
