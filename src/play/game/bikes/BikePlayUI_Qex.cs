namespace ToteTown.Play.Game;

/// <summary>The HUD's way into the bike shop.</summary>
public sealed class BikePlayUI_Qex : Component
{
    public required Button bikeButton;

    protected override void OnStart() =>
        bikeButton.Clicked += () => AppManagerVun_Qex.Required.OpenByClick<BikeGUI_Qex>("wing");
}
