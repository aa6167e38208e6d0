namespace ToteTown.Play.Gameplay;

/// <summary>A list of owned pets. A new pet counts as seen once it has been scrolled into view.</summary>
public abstract class PetList<T> : LongListItemView<T, AnimalSaveData> where T : PetRow
{
    /// <summary>Shows the first <paramref name="count"/> pets as equipped.</summary>
    public void SetSelect(int count)
    {
        foreach (var view in usingItems) view.SetEquiping(view.Index < count);
    }

    protected override void OnValueChange()
    {
        base.OnValueChange();
        foreach (var view in usingItems)
        {
            if (!view.HoldingData.IsNew || !view.IsVisibleInViewport(viewPort)) continue;
            AnimalHouseStorage_Qex.Required.SeenAnimal(view.HoldingData);
            Log.Info("Seen animal: " + view.HoldingData.ID);
        }
    }
}

public sealed class ListAnimalView_Qex : PetList<AnimalView_Qex>;

public sealed class ListAnimalSell : PetList<AnimalSellView>;
