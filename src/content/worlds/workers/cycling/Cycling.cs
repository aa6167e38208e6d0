namespace ToteTown.Content.Worlds;

/// <summary>Everything in the worker world that is there for bikes.</summary>
public static class Cycling
{
    /// <summary>Down the right-hand side of the orchard, out of its chasers' reach.</summary>
    public static readonly Vector3 LaneEntrance = new(16.6f, 0, 173);

    public const float LaneLength = 69;

    static readonly Rect[] PadGrounds = [new(-1.5f, 50, 3, 40), new(-1.5f, 105, 3, 55)];

    public static void Build(SceneObject world, PlayerAvatar avatar, Hud hud)
    {
        avatar.Hub.movement.bikeTemplate = PlayerBike.Template;
        AddButtons(hud);
        BikeStop.Build(world);
        WardrobeStands.Build(world);
        world.AddVipLane("orchard_lane", LaneEntrance, LaneLength);
        foreach (var area in PadGrounds) world.AddSpeedPad(area);
    }

    static void AddButtons(Hud hud)
    {
        hud.Canvas.With(new BikePlayUI_Qex { bikeButton = hud.MenuButton("Bikes", Icons.Bike, Palette.WatchAd) });
        var getOff = Hud.Key(hud.Canvas, "Ride", Icons.Bike, Skin.Plain, 96, Hud.RidePlace, "Get off").Hidden();
        hud.Canvas.With(new GetOffKey { button = getOff.SceneObject });
    }
}
