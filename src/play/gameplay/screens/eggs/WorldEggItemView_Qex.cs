namespace ToteTown.Play.Gameplay;

/// <summary>One kind of egg, and how many of it the world holds.</summary>
public sealed class WorldEggItemView_Qex : RecyclableObject
{
    public required Image avatarImage;
    public required Label countText;
    public required Label luckText;
    public required KindCard card;

    public void SetData(WorldEggData? count)
    {
        if (count?.Data is not { } kind) return;
        if (kind.GetSkin(WorkerQuality.Normal)?.Avatar is { } picture) avatarImage.Sprite = picture;
        countText.SetText($"x{count.Count} in Map");
        luckText.Text = $"{kind.Luck}";
        card.Show(kind);
    }
}
