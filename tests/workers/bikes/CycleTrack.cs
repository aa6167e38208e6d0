using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Bikes;

/// <summary>A bare lawn with the player on a bike in its middle, facing +Z.</summary>
public abstract class CycleTrack : IDisposable
{
    /// <summary>With the best bike, 60 units a second.</summary>
    protected const int TopSpeedLevel = 70;

    protected readonly Playthrough play = new();
    protected readonly SceneObject yard;

    protected CycleTrack()
    {
        yard = PracticeYard.Enter(play, avatar => avatar.Hub.movement.bikeTemplate = PlayerBike.Template).SceneObject;
        Movement.SpawnBike();
        play.Wait(0.3f);
    }

    protected PlayerMovementController_Qex Movement => play.Player.movement;

    protected PhysicVehicle Bike => Movement.vehicle!.Require<PhysicVehicle>();

    protected Vector3 Place => Bike.Transform.Position;

    protected Vector3 Velocity => Bike.Require<RigidBody>().Velocity;

    protected static List<BikeData> Bikes => DataManagerVun_Qex.Required.Bikes!.Datas;

    public void Dispose() => play.Dispose();

    protected void StartAt(Vector3 place, float yaw = 0, int speedLevel = 0)
    {
        StatTable.Speed.Level = speedLevel;
        Bikes[speedLevel == 0 ? 0 : ^1].Use();
        Movement.SetPosition(place, Quaternion.Euler(0, yaw, 0));
        play.Wait(0.2f);
    }

    /// <summary>Holds the forward key, and looks at the bike in every frame.</summary>
    protected void RideUntil(Func<bool> isThere, Action? look = null)
    {
        play.Input.Press(Key.W);
        play.WaitUntil(() =>
        {
            look?.Invoke();
            return isThere();
        }, timeout: 15);
        play.Input.Release(Key.W);
    }
}
