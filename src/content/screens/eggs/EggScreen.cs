/*
 * Builds the popup of incubating eggs and the card template for its list. A card carries two
 * full-size boxes: Waiting, with a bar, a time and a skip button, and Ready, with a full bar and
 * the hatch button. The toggler from Either shows Ready while it is open and Waiting while it is
 * closed. EggView_Qex receives the widgets that change.
 */
namespace ToteTown.Content.Screens;

/// <summary>The incubating eggs. The game runs on behind it, so that their bars do.</summary>
static class EggScreen
{
    const float CardWidth = 620;
    const float CardHeight = 112;

    static readonly ITemplate<EggView_Qex> Card = Template.Of(() =>
    {
        var card = Box.Create("Egg card", CardWidth, CardHeight);
        var back = card.Card(Color.White).Filling();
        var portrait = card.Box("Picture", 90, 90).At(Anchor.Left, 14, 3).Sitter();

        var waiting = card.Box("Waiting").Filling();
        var bar = waiting.Box("Progress", 300, 38).At(Anchor.BottomLeft, 118, 20);
        var fill = bar.Bar(Palette.Money);
        var ready = card.Box("Ready").Filling();
        // Has the size and place of the waiting bar, so nothing jumps when the boxes swap. Its
        // fill is not kept, unlike the other one, which goes to the view as progressImage.
        var fullBar = ready.Box("Progress", 300, 38).At(Anchor.BottomLeft, 118, 20);
        fullBar.Bar(Palette.Buy);
        fullBar.Text("READY!", 24);
        var hatch = ready.Button("HATCH", Palette.Buy, Icons.Hatch, 176).At(Anchor.Right, -14, 2);
        hatch.Caption.With(new Fidget { throb = 0.05f });

        return card.With(new EggView_Qex
        {
            card = card.With(new KindCard { back = back }),
            avatarImage = portrait,
            nameText = card.Text("", 28).Sized(300, 36).At(Anchor.TopLeft, 122, -12).Aligned(Anchor.Left),
            progressImage = fill,
            timeText = bar.Text("", 24),
            skipButton = waiting.AdButton("SKIP", 176).At(Anchor.Right, -14, 2),
            hatchButton = hatch,
            hatchToggler = card.Either(ready, waiting),
        });
    });

    public static EggGUI_Qex Build()
    {
        var popup = new Popup("MY EGGS", 720, 560, Palette.Buy);
        var list = popup.Body.ScrollList();
        return popup.RunBy(new EggGUI_Qex
        {
            pauseGame = false,
            eggs = list.With(new ListEggView_Qex { itemTemplate = Card, itemParent = list.Transform }),
            emptyNote = popup.Body.EmptyNote(Icons.Egg, "No eggs in your nests.\nFind one and carry it to your yard!"),
        });
    }
}
