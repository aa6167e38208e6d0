/*
 * Builds a popup that offers a single gift against a countdown, and holds the prize display that
 * MoreSlotScreen shares. Title, picture and description start empty and are handed to
 * GiftGUIWov_Qex, along with the time bar and its limit.
 */
namespace ToteTown.Content.Screens;

/// <summary>One gift under a sunburst, for a video, while the bar lasts.</summary>
static class GiftScreen
{
    const float SecondsToDecide = 8;

    public static GiftGUIWov_Qex Build()
    {
        var popup = new Popup("", 560, 520, Skin.Royal) { ClosesByItself = false };
        popup.CloseButton.Hidden();
        return popup.RunBy(new GiftGUIWov_Qex
        {
            nameText = popup.Title,
            avatarImage = popup.Body.Prize(null),
            descText = popup.Body.Paragraph("", 28, lines: 1).Across(Anchor.Top, -240),
            progressImage = popup.Body.Box("Time left", 0, 28).Across(Anchor.Bottom, 96, margin: 30).Bar(Palette.Money),
            noThanksButton = popup.Body.Button("No thanks", Skin.Quiet, width: 220, height: 76).At(Anchor.BottomLeft, 8),
            acceptButton = popup.Body.AdButton("GET IT", 256, 76).At(Anchor.BottomRight, -8),
            timeWait = SecondsToDecide,
        });
    }

    /// <summary>Fills the upper 228 of a popup's body.</summary>
    public static Image Prize(this Box body, Sprite? picture)
    {
        // A null picture leaves the icon empty for a screen to fill later, as GiftScreen does. The
        // icon is returned rather than the well, so that a caller can set its sprite or pin
        // something to it, as MoreSlotScreen does with its plus.
        var well = body.Well(0, 228).Across(Anchor.Top);
        well.Rays(226, Palette.Money).At(0, -2);
        var prize = well.Icon(picture, 144);
        prize.With(new Fidget { throb = 0.05f, sway = 4, period = 1.8f });
        return prize;
    }
}
