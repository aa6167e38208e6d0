namespace ToteTown.Play.Gameplay;

/// <summary>The screen on which any pet can be sold, even the ridden one.</summary>
public sealed class AnimalSellGUI : PetListGUI<ListAnimalSell, AnimalSellView>
{
    /// <summary>Shown when the last pet is gone.</summary>
    public required SceneObject emptyNote;

    public override void RefreshView()
    {
        base.RefreshView();
        emptyNote.SetActive(Storage.animals.Datas.Count == 0);
    }

    protected override void Adopt(AnimalSellView view)
    {
        view.gui = this;
        base.Adopt(view);
    }
}
