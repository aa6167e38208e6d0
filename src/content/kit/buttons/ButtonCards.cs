/*
 * Builds the templates from which world buttons are made, one factory for each kind of follower.
 * Each factory names a root, puts a pressable card on it, fills the parts its kind needs, and ends
 * in Floating, which joins card, follower and FloatingButton. All but Plain take their card from
 * Tagged, whose lower pill holds a text or a price.
 */
namespace ToteTown.Content.Kit;

/// <summary>What a world button says and looks like. Buttons of one look share a pool.</summary>
sealed record ButtonLook(string Caption, Sprite Icon, Color Color);

/// <summary>The on-screen halves of world buttons: an icon, what the button does, and under that what it costs.</summary>
static class ButtonCards
{
    const float Width = 232, TextWidth = 140, TextX = 31;

    public static ITemplate<FollowTransformButtonVun_Qex> Plain(ButtonLook look) => Template.Of(() =>
    {
        var root = Root(look, nameof(Plain));
        // Grows by 17 a letter: 4 letters give 178, while 3 would give 161 and are held at 170,
        // and 14 would give 348 and are held at 340.
        float width = Math.Clamp(110 + 17 * look.Caption.Length, 170, 340);
        var button = root.Button(look.Caption, look.Color, look.Icon, width);
        return root.Floating(new FollowTransformButtonVun_Qex { button = button });
    });

    public static ITemplate<TextButtonVun_Qex> Text(ButtonLook look) => Template.Of(() =>
    {
        var root = Root(look, nameof(Text));
        var (button, tag) = root.Tagged(look);
        // Mixed 55% of the way to ink, so the fill keeps a trace of the button's own colour.
        var fill = tag.Plate(Skin.Pill).Filling().Tinted(Color.Lerp(look.Color, Palette.Ink, 0.55f));
        return root.Floating(new TextButtonVun_Qex { button = button, fillImage = fill, contentTextPro = tag.Value() });
    });

    /// <param name="badge">Words of the moment, as what a price buys where that varies, over the button's corner.</param>
    public static ITemplate<BuyButton_Qex> Buy(ButtonLook look, Func<string>? badge = null) => Template.Of(() =>
    {
        var root = Root(look, nameof(Buy));
        var (button, tag) = root.Tagged(look);
        // The function itself is handed on, not its present result, since the words vary; without
        // one, no badge is made.
        if (badge is not null) button.Face.With(new TextFrom { label = button.Badge(), text = badge });
        return root.Floating(new BuyButton_Qex { button = button, priceText = tag.Price() });
    });

    public static ITemplate<UpgradeButtonVun_Qex> Upgrade(ButtonLook look) => Template.Of(() =>
    {
        var root = Root(look, nameof(Upgrade));
        var (button, tag) = root.Tagged(look);
        return root.Floating(new UpgradeButtonVun_Qex { button = button, priceText = tag.Price(), levelText = button.Badge() });
    });

    /// <summary>
    /// The kind is part of the name, so a Buy and an Upgrade button of the same caption and colour
    /// stay distinct.
    /// </summary>
    static Box Root(ButtonLook look, string kind) => Box.Create($"{kind} button {look.Caption} {look.Color}");

    static (ButtonScale Button, Image Tag) Tagged(this Box root, ButtonLook look)
    {
        var button = root.Pressable(look.Caption, Skin.Slab(look.Color), Width, 94);
        button.Face.Icon(look.Icon, 58).At(Anchor.Left, 14, 4);
        button.Face.Text(look.Caption, 25).Sized(TextWidth, 30).At(TextX, 21);
        return (button, button.Face.Pill(TextWidth, 32).Tinted(Palette.Ink.WithAlpha(0.8f)).At(TextX, -11));
    }

    /// <summary>
    /// Starts blank, as the words come later from whichever component is given the label.
    /// </summary>
    static Label Value(this Image tag, float size = 22) => tag.Text("", size).Filling(new Edges(8, 0));

    static Label Badge(this ButtonScale button) => button.Face.Pill(104, 28).Tinted(Palette.Ink).Astride(Anchor.TopRight, -58, 3).Value(18);

    static PriceTextVun_Qex Price(this Image tag) => tag.With(new PriceTextVun_Qex
    {
        priceText = tag.Value(),
        enoughColor = Palette.Money,
        notEnoughColor = Palette.Danger.Lighter(0.2f),
    });

    /// <summary>
    /// Comes last in each factory, because the follower must already hold its button: the key and
    /// the sign covering are set on it here, and FloatingButton reaches its card through it.
    /// </summary>
    static T Floating<T>(this Box root, T follower) where T : FollowTransformButtonVun_Qex
    {
        // The key cap is looked up by name, so it has to follow WithKey.
        var key = follower.button.WithKey(WorldButtonBoard.Action).Face.SceneObject.FindByName("Key");
        follower.button.CoveringSigns();
        root.With(new FloatingButton { follower = follower, keyCap = key });
        return root.With(follower);
    }
}
