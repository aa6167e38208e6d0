namespace ToteTown.Content.Tables;

/// <summary>The bikes. The first is free, and owning one unlocks the next.</summary>
public static class BikeTable
{
    /// <summary>For each of <see cref="BikeModels.All"/>: how much faster than running it is, and its price in videos.</summary>
    static readonly (float Boost, int Ads)[] Terms = [(0.1f, 0), (0.25f, 3), (0.45f, 6), (0.7f, 10), (1, 15)];

    public static ListBikeData Create()
    {
        List<BikeData> bikes = [.. BikeModels.All.Select(Row)];
        foreach (var (bike, next) in bikes.Zip(bikes.Skip(1))) bike.FeaturesToUnlock.Add(next);
        return new() { ID = BikeSkinListener.GroupID, Datas = bikes };
    }

    static BikeData Row(ModelKind kind, int rank) => new()
    {
        ID = "bike_" + kind.Id,
        Name = kind.Name,
        Avatar = new Portrait(() => kind.Build().SceneObject) { Yaw = 120 }.ToSprite(),
        GroupID = BikeSkinListener.GroupID,
        ModelTemplate = Template.Of(() => kind.BuildVehicle()),
        DefaultUnlocked = rank <= 1,
        DefaultOwned = rank == 0,
        BoostSpeed = Terms[rank].Boost,
        AdsPrice = Terms[rank].Ads,
    };
}
