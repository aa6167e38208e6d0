namespace ToteTown.Content.Screens;

/// <summary>Tells a player whose house is full the two ways to make room.</summary>
static class MoreSlotScreen
{
    public static GetMoreSlotGUI_Qex Build()
    {
        var popup = new Popup("HOUSE FULL!", 560, 520, Skin.Plain);
        popup.Body.Prize(Icons.Home).Icon(Icons.Plus, 76).Astride(Anchor.BottomRight, -8, 26);
        popup.Body.Paragraph("Open one more slot, or sell a worker to make room.", 28).Across(Anchor.Top, -244, margin: 40);
        return popup.RunBy(new GetMoreSlotGUI_Qex { getButton = popup.Body.AdButton("+1 SLOT", 280, 76).At(Anchor.Bottom) });
    }
}
