/*
 * Builds the views of the house ads in code and wires them into one HouseAds component on the
 * given root. Build makes a banner and a rectangle on a shared canvas, and three full-screen ads
 * on canvases of their own, which start hidden. Texts start empty and pictures null, since what an
 * ad says comes from the tips. Each layout also names its accent: a disc on the banner, the whole
 * card on the rectangle, the backdrop on a full screen.
 */
namespace ToteTown.Content.Publisher;

/// <summary>How the five formats of house ad look.</summary>
static class HouseAdCards
{
    public static HouseAds Build(SceneObject root, EventJournal journal, bool hasFill)
    {
        var views = CanvasUnder(root, "Ad views", SortOrder.AdSpace);
        // The tips are handed over as a method, not as its result, so the world is looked up when
        // the method is called and not fixed here, while the boot scene is being built.
        return root.Add(new HouseAds
        {
            journal = journal,
            hasFill = hasFill,
            tips = HouseAdTips.ForThisWorld,
            banner = Banner(AdSpace.Banner(views).Hidden()),
            rectangle = Rectangle(AdSpace.Rectangle(views).Hidden()),
            fullScreenAds = [Rewarded(root), Interstitial(root), FullScreen(root, AdFormat.AppOpen, seconds: 1.8f)],
        });
    }

    static AdCard Banner(Box place)
    {
        var background = place.Plate(null).Filling();
        var button = place.Pressable("Card", null, 0, 0).Filling(new Edges(0, 2));
        var card = button.Face.Pill(0).Filling().Tinted(Palette.Ink.WithAlpha(0.85f)).CoveringSigns();
        // The side margins clear the neighbours: the disc starts at 4 and is 44 wide, so it ends
        // at 48, short of 62; the mark is 36 wide and inset by 12, which takes 48 of the 52. The
        // other two margins are swapped round in the body, which stacks the two lines.
        var headline = card.Text("", 18).Filling(new Edges(62, 22, 52, 2)).Aligned(Anchor.Left);
        Mark(card, 16).At(Anchor.Right, -12);
        return place.With(new AdCard
        {
            background = background,
            button = button,
            accent = card.Icon(Skin.Disc(Color.White), 44).At(Anchor.Left, 4),
            picture = card.Icon(null, 34).At(Anchor.Left, 9, 1),
            headline = headline.Tinted(Palette.Money),
            body = card.Text("", 16).Filling(new Edges(62, 3, 52, 23)).Aligned(Anchor.Left),
        });
    }

    static AdCard Rectangle(AdSpace place)
    {
        var button = place.Pressable("Card", null, 0, 0).Filling();
        var card = button.Face.Card(Color.White).Filling();
        card.Rays(160, Color.White.WithAlpha(0.7f)).At(0, 46);
        Mark(card, 16).At(Anchor.TopLeft, 14, -14);
        return place.With(new AdCard
        {
            button = button,
            accent = card,
            picture = Swaying(card.Icon(null, 108).At(0, 52)),
            headline = card.Text("", 29).Across(Anchor.Center, -26, margin: 16),
            body = card.Well(0, 62).Across(Anchor.Bottom, 18, margin: 14).Paragraph("", 19).Filling(new Edges(10, 4)),
        });
    }

    static FullScreenAd Rewarded(SceneObject root)
    {
        var ad = FullScreen(root, AdFormat.Rewarded, seconds: 5);
        var canvas = ad.Require<Canvas>();
        ad.closeButton = EscapeKey.Closes(canvas.CloseButton().At(Anchor.TopRight, -24, -24));
        // Lies over the countdown, which FullScreen puts at nearly the same spot (0, -252).
        ad.continueButton = canvas.Button("COLLECT", Palette.Buy, Icons.Gift, 340, 92).At(0, -254);
        return ad;
    }

    static FullScreenAd Interstitial(SceneObject root)
    {
        var ad = FullScreen(root, AdFormat.Interstitial, seconds: 2);
        // With no ✕ to close it by, Escape is to end it once it is over, as the ✕ of a rewarded ad does.
        ad.continueButton = EscapeKey.Closes(ad.Require<Canvas>().Button("CONTINUE", Palette.Buy, Icons.Play, 340, 92).At(0, -254));
        return ad;
    }

    /// <summary>
    /// The frame that the three full-screen formats share. It sets no buttons: Rewarded and
    /// Interstitial add theirs to the result, while the app-open ad is used as it comes.
    /// </summary>
    static FullScreenAd FullScreen(SceneObject root, AdFormat format, float seconds)
    {
        var canvas = CanvasUnder(root, $"{format} ad", SortOrder.FullScreenAd).Hidden();
        canvas.SceneObject.Add<DragCatcher>();
        var backdrop = canvas.Plate(null).Filling().Solid();
        canvas.Rays(1500, Color.White.WithAlpha(0.3f)).At(0, 130);
        Mark(canvas, 28).At(Anchor.TopLeft, 28, -28);

        var button = canvas.Pressable("Card", null, 780, 490).At(0, 75);
        var panel = button.Face.Panel(780, 220).At(Anchor.Bottom);
        var countdown = canvas.Box("Countdown", 330, 60).At(0, -252);
        return canvas.With(new FullScreenAd
        {
            format = format,
            seconds = seconds,
            progress = countdown.Bar(Palette.Money),
            status = countdown.Text("Just a moment...", 28).Filling(),
            card = canvas.With(new AdCard
            {
                button = button,
                accent = backdrop,
                picture = Swaying(button.Face.Icon(null, 290).At(Anchor.Top)),
                headline = panel.Text("", 62).Across(Anchor.Top, -36, margin: 30).Tinted(Palette.Money),
                body = panel.Paragraph("", 32, lines: 1).Across(Anchor.Bottom, 50, margin: 30),
            }),
        });
    }

    /// <summary>The tag that tells an ad from the game.</summary>
    static Image Mark(UIComponent parent, float textSize)
    {
        // The tag grows with its text: size 16 gives 36 by 24, size 28 gives 63 by 42. The
        // banner's right margin depends on this width.
        var mark = parent.Pill(textSize * 2.25f, textSize * 1.5f).Tinted(Palette.Panel);
        mark.Paragraph("Ad", textSize, lines: 1).Filling();
        return mark;
    }

    static Image Swaying(Image picture)
    {
        // Turning and scaling work about the pivot, so it has to be the middle for the picture to
        // rock in place.
        picture.RectTransform.SetPivot(Anchor.Center);
        picture.With(new Fidget { sway = 4, throb = 0.02f, period = 2 });
        return picture;
    }

    static Canvas CanvasUnder(SceneObject root, string name, int sortOrder)
    {
        var canvas = Canvas.Create(name, sortOrder);
        // Under the root, the canvas outlives the boot scene along with it.
        canvas.Transform.SetParent(root.Transform, keepWorldPose: false);
        return canvas;
    }
}
