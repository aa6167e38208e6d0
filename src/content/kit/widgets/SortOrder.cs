namespace ToteTown.Content.Kit;

/// <summary>Every canvas of the game, bottom first.</summary>
public static class SortOrder
{
    public const int TouchPanel = 0;
    public const int WorldButtons = 10;
    public const int Hud = 20;
    public const int Popup = 100;

    /// <summary>A popup that another popup may open.</summary>
    public const int Offer = 110;

    public const int Tutorial = 120;

    /// <summary>Coins in flight and toasts.</summary>
    public const int Notice = 200;

    public const int AdSpace = 300;
    public const int Loading = 400;
    public const int Curtain = 410;
    public const int FullScreenAd = 500;
}
