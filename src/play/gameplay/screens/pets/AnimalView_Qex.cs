namespace ToteTown.Play.Gameplay;

/// <summary>A pet on the pet screen.</summary>
public sealed class AnimalView_Qex : PetRow
{
    /// <summary>Holds the buttons, none of which applies to the ridden pet.</summary>
    public required SceneObject parentButtons;

    public required Button equipButton;
    public required Button unequipButton;

    /// <summary>The mark of a pet that has not been seen before.</summary>
    public required SceneObject notiObj;

    public required Button rideButton;

    /// <summary>The mark of the ridden pet.</summary>
    public required SceneObject notiEquipRide;

    public AnimalGUI_Qex? gui;

    protected override WorkerQuality PicturedQuality => HoldingData.Quality;

    public override void SetData(AnimalSaveData data, int index)
    {
        base.SetData(data, index);
        notiObj.SetActive(data.IsNew);
    }

    public void SetRiding(bool isRiding)
    {
        parentButtons.SetActive(!isRiding);
        notiEquipRide.SetActive(isRiding);
    }

    protected override void OnStart()
    {
        equipButton.Clicked += () => gui?.Equip(this);
        unequipButton.Clicked += () => gui?.Unequip(this);
        deleteButton.Clicked += () => gui?.Delete(this);
        rideButton.Clicked += () => gui?.Ride(HoldingData);
    }
}
