/*
 * Builds the skin popup as a grid of cards. The list gets the Card template and the grid's
 * transform as parent, and the template wires a WareCard into a SkinItemVun_Qex.
 */
namespace ToteTown.Content.Screens;

/// <summary>A card for each skin.</summary>
static class SkinShop
{
    /// <summary>
    /// Shared by card and grid cell so that they match. Four cells with three gaps of 12 take 708
    /// of the popup's 764, and a fifth would not fit.
    /// </summary>
    static readonly Vector2 CardSize = new(168, 240);

    static readonly ITemplate<SkinItemVun_Qex> Card = Template.Of(() =>
    {
        var card = new WareCard("Skin card", CardSize, Skin.Royal, take: "GET", use: "WEAR", inUse: "WORN");
        return card.Box.With(new SkinItemVun_Qex
        {
            avatarImage = card.Picture,
            nameText = card.Name,
            getButton = card.TakeButton,
            useButton = card.UseButton,
            usingGroup = card.InUse,
        });
    });

    public static SkinGUIVun_Qex Build()
    {
        var popup = new Popup("SKINS", 764, 600, Skin.Royal);
        var cards = popup.Body.Box("Cards").Filling().With(new GridLayout { CellSize = CardSize, Spacing = 12 });
        var list = cards.With(new SelectSkinListVun_Qex { itemTemplate = Card, itemParent = cards.Transform });
        return popup.RunBy(new SkinGUIVun_Qex { list = list });
    }
}
