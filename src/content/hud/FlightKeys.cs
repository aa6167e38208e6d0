namespace ToteTown.Content.Screens;

/// <summary>Shows the buttons for rising and sinking while the player is on a mount that flies.</summary>
sealed class FlightKeys : Component
{
    public required SceneObject keys;

    CharacterLookMove? flight;

    protected override void OnStart() => flight = PlayerHub_Qex.Required.SceneObject.GetInChildren<CharacterLookMove>();

    protected override void OnFrame() => keys.SetActive(flight is { Enabled: true });
}
