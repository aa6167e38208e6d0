namespace ToteTown.Services.Ads.House;

/// <summary>The face of a house ad, in any format: it shows one tip about the game.</summary>
public sealed class AdCard : Component
{
    public required Image picture;
    public required Label headline;
    public required Label body;

    /// <summary>What takes the tip's colour.</summary>
    public required Graphic accent;

    /// <summary>A click on the ad, which leads nowhere but to the next tip.</summary>
    public required Button button;

    /// <summary>Shows around the card, where it does not fill its place.</summary>
    public Graphic? background;

    public void Show(HouseAdTip tip) =>
        (picture.Sprite, headline.Text, body.Text, accent.Color) = (tip.Picture, tip.Headline, tip.Body, tip.Color);
}

public sealed record HouseAdTip(Sprite Picture, Color Color, string Headline, string Body);
