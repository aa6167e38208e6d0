/*
 * Builds the popup for choosing a world, with one card template and a list that parents its cards
 * to the row. ModeItem_Qex gets the parts of a card and a toggler group for its locked and
 * unlocked looks. Two further components mark the card of the world the player is in, and both ask
 * the local function IsHere.
 */
namespace ToteTown.Content.Screens;

/// <summary>A card with a picture for each world.</summary>
static class ModeScreen
{
    static readonly ITemplate<ModeItem_Qex> Card = Template.Of(() =>
    {
        var card = Box.Create("Mode card", 400, 390);
        var back = card.Plate(null).Filling();
        var picture = card.Snapshot(368, 212).At(Anchor.Top, 0, -20).Picture;
        // PLAY and UNLOCK share one place on the card, so the toggler group below has to keep one
        // of them out of sight. PLAY alone is marked activeOnOpen; UNLOCK and the padlock are not.
        var play = card.Button("PLAY", Palette.Buy, Icons.Play, 240).At(Anchor.Bottom, 0, 24);
        var unlock = card.AdButton("UNLOCK", 240).At(Anchor.Bottom, 0, 24);
        var padlock = picture.Icon(Icons.Lock, 110);
        var item = card.With(new ModeItem_Qex
        {
            avatarImage = picture,
            bgImage = back,
            bgSprites = [Skin.Slab(Palette.WatchAd), Skin.Slab(Skin.Plain)],
            nameText = card.Text("", 38).Across(Anchor.Bottom, 104, margin: 20),
            playButton = play,
            unlockButton = unlock,
            lockToggler = card.With(new TogglerGroup
            {
                openSound = Sfx.Unlock,
                toggles =
                [
                    play.With(new ActiveToggler { activeOnOpen = true }),
                    unlock.With(new ActiveToggler()),
                    padlock.With(new ActiveToggler()),
                ],
            }),
        });

        // Its button only closes the screen, so the card says why, and the button says what it does.
        var here = card.Pill(220, 44).Named("Here").Tinted(Palette.Danger).At(Anchor.TopLeft, -10, 10).Tilted(6);
        here.Text("YOU ARE HERE", 26);
        card.With(new ShownWhile { shown = here.SceneObject, condition = IsHere });
        card.With(new TextFrom { label = play.Caption, text = () => IsHere() ? "CONTINUE" : "PLAY" });
        return item;

        // Each card's function reads its own item when it is called, not when the card is built,
        // since the card has no data yet. A card without data is not here.
        bool IsHere() => item.HoldingData is { } mode && WorldLoader_Qex.Ins?.WorldID == mode.ID;
    });

    public static ModeGUI_Qex Build()
    {
        // Two cards of 400 and the gap of 20 take 820 of this width of 890, so a third card needs
        // a wider popup or smaller cards.
        var popup = new Popup("WORLDS", 890, 510, Skin.Royal);
        var cards = popup.Body.Row(spacing: 20);
        var list = cards.With(new ListModeItem_Qex { itemTemplate = Card, itemParent = cards.Transform });
        return popup.RunBy(new ModeGUI_Qex { modes = list });
    }
}
