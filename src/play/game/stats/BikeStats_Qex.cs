namespace ToteTown.Play.Game;

/// <summary>Gives a bike its top speed and its jump from the rider's stats, its own model and the jump booster.</summary>
public sealed class BikeStats_Qex : Component
{
    public required StatsListener_Qex stats;
    public required StatsListener_Qex jumpStats;
    public required PhysicVehicle bike;
    public required BikeController bikeController;
    public required BoosterListener_Qex doubleJumpListener;
    public required BikeSkinListener skinListener;

    protected override void OnFrame()
    {
        bike.maxSpeed = stats.value * (1 + skinListener.Boost);
        bikeController.maxJumpCount = doubleJumpListener.IsUsing ? 2 : 1;
        bikeController.jumpForce = jumpStats.value;
    }
}
