/*
 * Groups the eggs held by the world's spawners by kind ID and shows a row for each kind, lowest
 * luck first. The rows are a snapshot, rebuilt on opening and on enabling. With no manager the
 * list is empty.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>Counts the eggs that are out in the world, kind by kind.</summary>
public sealed class EggsInWorldGUI_Qex : BasePopupGUI
{
    public required Transform contentContainer;
    public required ITemplate<WorldEggItemView_Qex> itemTemplate;

    public List<WorldEggItemView_Qex> spawnedItems { get; } = [];

    public override void Open()
    {
        base.Open();
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Three eggs of two kinds, two of them alike, give two rows with counts 2 and 1.
        var counts = (StealEggManager_Qex.Ins?.World.EggCreators ?? [])
            .SelectMany(spawner => spawner.workers).Where(egg => egg.Exists())
            .GroupBy(egg => egg.Data.ID, (_, eggs) => new WorldEggData(eggs.First().Data, eggs.Count()));

        spawnedItems.Recycle();
        foreach (var count in counts.OrderBy(each => each.Data?.Luck))
        {
            var row = PoolObjects.Ins.Spawn(itemTemplate, contentContainer);
            row.SetData(count);
            spawnedItems.Add(row);
        }
    }

    protected override void OnEnable() => RefreshUI();
}

public sealed record WorldEggData(AnimalData_Qex? Data, int Count);
