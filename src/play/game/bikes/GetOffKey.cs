namespace ToteTown.Play.Game;

/// <summary>Lets a cyclist get off anywhere with the ride key, and shows its button for as long as the ride lasts.</summary>
public sealed class GetOffKey : Component
{
    public required SceneObject button;

    readonly InputAction rideAction = InputActions.Find("Ride");

    protected override void OnFrame()
    {
        var movement = PlayerHub_Qex.Required.movement;
        if (rideAction.WasPressed) movement.DestroyBike();
        button.SetActive(movement.HasBike);
    }
}
