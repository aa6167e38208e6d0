namespace ToteTown.Play.Characters.Player;

/// <summary>Keeps a carrier's slot on the carry point of whichever skin is worn.</summary>
public sealed class UpdateSlotListener : Component
{
    public required HumanoidGraphic graphic;
    public required ItemStorageVun collector;

    protected override void OnWake()
    {
        // Items that went to the pool with the old model, even for an instant, would lose their routines.
        graphic.OnReleasingModel += collector.ClearSlot;
        graphic.OnChangeModel += Apply;
    }

    protected override void OnStart()
    {
        if (graphic.Model is { } model) Apply(model);
    }

    void Apply(HumanoidModel model) => collector.SetNewSlot(model.Require<ModelSlots_Qex>().StealSlot);
}
