namespace ToteTown.Play.Gameplay;

/// <summary>Dresses a list's card for a kind of pet or egg. Each card has only the parts that suit it.</summary>
public sealed class KindCard : Component
{
    /// <summary>Takes the rarity's colour.</summary>
    public required Graphic back;

    public Label? nameText;

    /// <summary>Shown for a pet that flies.</summary>
    public SceneObject? flierMark;

    public void Show(AnimalData_Qex kind)
    {
        back.Color = AppManagerVun_Qex.Required.GetRarityColor(kind.Rarity);
        nameText?.Text = kind.Name;
        flierMark?.SetActive(kind.GetSkin(WorkerQuality.Normal) is { ModelTemplate.Prototype.CanFly: true });
    }
}
