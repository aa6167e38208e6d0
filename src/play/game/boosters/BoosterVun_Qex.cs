namespace ToteTown.Play.Game;

/// <summary>A power that lasts for a while. Its stored stock is for callers that hand boosters out; play spends none.</summary>
public sealed class BoosterVun_Qex : BaseData
{
    public static readonly Signal<string, int> OnUpdateQuantity = new();
    public static readonly Signal<string, int> OnCollect = new();

    /// <summary>In seconds of game time.</summary>
    public int TimeUse;

    /// <summary>Shown at pickup points.</summary>
    public required ITemplate<RecyclableObject> ModelTemplate;

    public int Quantity
    {
        get => Store.GetInt(QuantityKey, 0);
        set
        {
            Store.SetInt(QuantityKey, value);
            OnUpdateQuantity.Raise(ID, value);
        }
    }

    string QuantityKey => "booster_quantity_" + ID;

    public bool Consume()
    {
        bool isInStock = Quantity > 0;
        if (isInStock) Quantity--;
        return isInStock;
    }

    public void Get(int amount)
    {
        Quantity += amount;
        OnCollect.Raise(ID, amount);
    }
}
