/*
 * Shows a pet with its income as its price, and sells it through the gui that adopted the row.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>A pet on the sell screen.</summary>
public sealed class AnimalSellView : PetRow
{
    public required Label priceText;
    public AnimalSellGUI? gui;

    protected override WorkerQuality PicturedQuality => WorkerQuality.Normal;

    public override void SetData(AnimalSaveData data, int index)
    {
        base.SetData(data, index);
        priceText.Text = $"SELL ${data.Income.RoundString(1)}";
    }

    public void ClickDelete()
    {
        var storage = AnimalHouseStorage_Qex.Required;
        // The ride ends before the sale, so that the avatar does not sit on a pet that Delete then
        // removes from the storage.
        if (HoldingData.HasSameID(storage.SelectedRideID))
        {
            storage.SelectRide("");
            PlayerHub_Qex.Required.Rider?.Dismount();
        }
        gui?.Delete(this);
    }

    protected override void OnStart() => deleteButton.Clicked += ClickDelete;
}
