/*
 * The base asks for a target every frame and draws the line to it, or clears the line on null. One
 * collection of at least tutorialMoney completes the guide, and the flag is stored under the
 * world's own key.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>Leads to the nearest cash pad of a house that is worth the walk, until one such has been collected.</summary>
public sealed class CollectMoneyTutorialVun_Qex : BaseTutorial_Qex
{
    public BigNumber tutorialMoney;
    public required WorkerHouseVun_Qex house;

    readonly List<MoneyProducerVun_Qex> worthTheWalk = [];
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
        // The same bound picks the targets: at a tutorialMoney of 100, a pad with 99 is neither
        // led to nor enough to complete, and one with 100 is both.
        if (amount >= tutorialMoney) Complete();
    }

    public override Transform? GetTutorialTarget()
    {
        // The list is reused from frame to frame, so without this a pad that has been emptied
        // would stay a target.
        worthTheWalk.Clear();
        foreach (var slot in house.slots)
        {
            if (slot.HasWorker && slot.moneyProducer.CurrentValue >= tutorialMoney) worthTheWalk.Add(slot.moneyProducer);
        }
        return worthTheWalk.Nearest(PlayerHub_Qex.Required.Transform.Position)?.Transform;
    }

    protected override void OnStart()
    {
        isCompleted = Store.GetBool(COMPLETED_COLLECT_MONEY_TUTORIAL);
        MoneyProducerVun_Qex.OnCollect.Listen(this, CompleteTutorial);
    }
}
