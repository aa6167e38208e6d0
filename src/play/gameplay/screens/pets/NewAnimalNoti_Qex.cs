namespace ToteTown.Play.Gameplay;

/// <summary>A badge that is lit while some pet has not been seen in a list.</summary>
public sealed class NewAnimalNoti_Qex : Component
{
    public required TogglerGroup toggler;

    public static bool NeedNoti() => AnimalHouseStorage_Qex.Required.animals.HasNewData();

    public void UpdateNoti() => toggler.SetState(NeedNoti());

    protected override void OnStart()
    {
        AnimalHouseStorage_Qex.OnChangeListAnimal.Listen(this, UpdateNoti);
        UpdateNoti();
    }
}
