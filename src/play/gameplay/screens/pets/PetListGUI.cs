namespace ToteTown.Play.Gameplay;

/// <summary>A screen of the owned pets: the ridden one first, then those in the pens, then the rest, each by income.</summary>
public abstract class PetListGUI<TList, TView> : BasePopupGUI where TList : PetList<TView> where TView : PetRow
{
    const float SaleNoticeSeconds = 1.5f;

    public required TList animals;

    public int equipingCount { get; private set; }

    protected static AnimalHouseStorage_Qex Storage => AnimalHouseStorage_Qex.Required;

    public override void Open()
    {
        base.Open();
        animals.ScrollToTop();
        RefreshView();
    }

    public virtual void RefreshView()
    {
        string ridden = Storage.SelectedRideID;
        animals.Show([.. Storage.animals.SortList().OrderBy(Rank)]);
        equipingCount = Storage.equipingAnimals.Count;

        int Rank(AnimalSaveData pet) => pet.HasSameID(ridden) ? 0 : Storage.IsEquiping(pet.ID) ? 1 : 2;
    }

    /// <summary>Sells the pet, and says for how much: the money comes in without coins flying.</summary>
    public void Delete(TView view)
    {
        var (pet, name) = (view.HoldingData, view.nameText.Text.Trim());
        bool owned = Storage.animals.Datas.Exists(other => other.HasSameID(pet.ID));
        Storage.RemoveAnimal(pet.ID);
        RefreshView();
        if (owned) AppManagerVun_Qex.Required.ShowNotify($"Sold {name} for ${pet.Income}!", SaleNoticeSeconds);
    }

    public void ClickEquipBest()
    {
        Storage.EquipBest();
        Storage.SeenAllAnimals();
        RefreshView();
    }

    protected override void SetUp()
    {
        base.SetUp();
        animals.Displayed += Adopt;
    }

    /// <summary>Ties a view that has come into sight to this screen.</summary>
    protected virtual void Adopt(TView view) => view.SetEquiping(Storage.IsEquiping(view.HoldingData.ID));
}
