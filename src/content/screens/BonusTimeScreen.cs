/*
 * Builds the offer shown when an egg's time runs out, with one button to lose the egg and one to
 * watch a video for it. The stage first shows a plain egg icon, and CarriedEggPicture replaces it
 * with the carried egg's avatar whenever it is enabled.
 */
namespace ToteTown.Content.Screens;

/// <summary>Offers more time for an egg that is about to break.</summary>
static class BonusTimeScreen
{
    public static BonusTimeGUI Build()
    {
        var popup = new Popup("TIME'S UP!", 620, 470, Palette.Danger, SortOrder.Offer);
        popup.CloseButton.Hidden();
        var stage = popup.Body.Well(0, 190).Across(Anchor.Top, -8);
        stage.Rays(250, Palette.Money);
        var egg = stage.Icon(Icons.Egg.Enlarged(160), 160);
        egg.With(new Fidget { sway = 9, period = 0.45f });
        egg.With(new CarriedEggPicture { picture = egg });
        stage.Icon(Icons.Clock, 76).At(62, -42).With(new Fidget { throb = 0.1f, period = 0.5f });
        popup.Body.Paragraph("Your egg is about to break! Watch a video to keep it safe a little longer.")
            .Across(Anchor.Bottom, 88);
        // The 15 stands in the caption alone. BonusTimeGUI gets just the two buttons, so a new
        // caption does not change the time granted.
        return popup.RunBy(new BonusTimeGUI
        {
            denyButton = popup.Body.Button("LOSE IT", Palette.Danger, width: 210).At(Anchor.BottomLeft, 8, 0),
            acceptButton = popup.Body.AdButton("+15 SECONDS", 320).At(Anchor.BottomRight, -8, 0),
        });
    }
}

/// <summary>Shows the egg that is about to break, each time the offer opens.</summary>
sealed class CarriedEggPicture : Component
{
    public required Image picture;

    protected override void OnEnable()
    {
        // If any link is null, from the hub to the avatar, the pattern fails and the picture keeps
        // the sprite it had.
        if (PlayerHub_Qex.Ins?.animalCollector?.CollectedWorker is { Data.Avatar: { } avatar }) picture.Sprite = avatar;
    }
}
