namespace ToteTown.Play.Gameplay;

/// <summary>Leads to the nearest cash pad of a house that is worth the walk, until one such has been collected.</summary>
public sealed class CollectMoneyTutorialVun_Qex : BaseTutorial_Qex
{
    public BigNumber tutorialMoney;
    public required WorkerHouseVun_Qex house;

    bool isCompleted;

    public string COMPLETED_COLLECT_MONEY_TUTORIAL =>
        field ??= "completed_collect_money_tutorial_" + WorldLoader_Qex.Required.WorldID;

    public override bool IsCompleted
    {
        get => isCompleted;
        set => Store.SetBool(COMPLETED_COLLECT_MONEY_TUTORIAL, isCompleted = value);
    }

    public void CompleteTutorial(BigNumber amount)
    {
        if (amount >= tutorialMoney) Complete();
    }

    public override Transform? GetTutorialTarget()
    {
        Transform? nearest = null;
        foreach (var slot in house.slots)
        {
            if (slot.HasWorker && slot.moneyProducer.CurrentValue >= tutorialMoney)
                nearest = NearerToPlayer(nearest, slot.moneyProducer.Transform);
        }
        return nearest;
    }

    protected override void OnStart()
    {
        isCompleted = Store.GetBool(COMPLETED_COLLECT_MONEY_TUTORIAL);
        MoneyProducerVun_Qex.OnCollect.Listen(this, CompleteTutorial);
    }
}
