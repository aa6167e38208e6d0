/*
 * Puts the model of the bike in use on the VehicleGraphic, at start and again when the equipped
 * item of its group changes, and keeps that bike's data for Boost.
 */
namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Shows the equipped bike, and knows how much faster it is.</summary>
public sealed class BikeSkinListener : Component
{
    public const string GroupID = "bikes";

    public required VehicleGraphic vehicleGraphic;

    BikeData? bikeData;

    public float Boost => bikeData?.BoostSpeed ?? 0;

    public void OnChangeUsing(string groupId, IEquipableData record)
    {
        if (groupId == GroupID) Show(record as BikeData);
    }

    protected override void OnStart()
    {
        IEquiptableExtension.OnChangeEquiping.Listen(this, OnChangeUsing);
        Show(DataManagerVun_Qex.Required.Bikes?.Datas.UsingData());
    }

    void Show(BikeData? bike)
    {
        // A null bike brings Boost to 0 but leaves the model already shown.
        bikeData = bike;
        if (bike is not null) vehicleGraphic.ChangeModel(bike.ModelTemplate);
    }
}
