/*
 * Writes a kind's luck and its capitalised rarity, in the colour the app manager gives that
 * rarity, whenever a pawn receives its kind.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The rarity and the luck over an egg.</summary>
public sealed class AnimalInforBar_Qex : Component
{
    public required Label rarityText;
    public required Label luckyText;

    public void SetData(AnimalData_Qex kind)
    {
        luckyText.Text = kind.Luck.ToString();
        rarityText.Text = kind.Rarity.ToString().ToUpperInvariant();
        rarityText.Color = AppManagerVun_Qex.Required.GetRarityColor(kind.Rarity);
    }
}
