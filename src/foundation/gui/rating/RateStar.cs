namespace ToteTown.Foundation.Gui;

/// <summary>One star of the <see cref="RateGUI"/>, on a button.</summary>
public sealed class RateStar : Component
{
    public required Image starImage;

    int star;

    /// <summary>Carries the star's rank, from 1.</summary>
    public event Action<int>? OnSelect;

    public void SetStar(int rank) => star = rank;

    public void SetSprite(Sprite sprite) => starImage.SetSprite(sprite);

    public void Click() => OnSelect?.Invoke(star);

    protected override void OnStart() => Require<Button>().Clicked += Click;
}
