namespace ToteTown.Play.Gameplay;

/// <summary>The book of every kind of pet and egg, with a tab for each.</summary>
public sealed class IndexGUI_Qex : BasePopupGUI
{
    public required ListIndexView_Qex list;
    public required ITemplate<IndexTab_Qex> tabTemplate;
    public required Transform tabParent;

    /// <summary>How many of the tab's kinds the player has ever owned.</summary>
    public required Label foundText;

    /// <summary>What the clover numbers of the tab's cards mean.</summary>
    public Label? luckCaption;

    public IndexTab_Qex? selectingTab { get; private set; }

    public List<IndexTab_Qex> spawnedTabs { get; } = [];

    public override void Open()
    {
        base.Open();
        Init();
        OnSelectTab(spawnedTabs[0]);
    }

    public void Init()
    {
        spawnedTabs.Recycle();
        SpawnTab(StealEggManager_Qex.Required.AllAnimals);
        SpawnTab(StealEggManager_Qex.Required.AllEggs);
    }

    public void SpawnTab(ListAnimalData_Qex datas)
    {
        var tab = PoolObjects.Ins.Spawn(tabTemplate, tabParent);
        tab.SetShopData(datas);
        tab.OnSelect = OnSelectTab;
        tab.Deselect();
        spawnedTabs.Add(tab);
    }

    public void OnSelectTab(IndexTab_Qex tab)
    {
        selectingTab?.Deselect();
        tab.Select();
        selectingTab = tab;

        var kinds = tab.Datas.Datas;
        list.ScrollToTop();
        list.Show(kinds);
        foundText.SetText($"{kinds.Count(kind => kind.OwnCount > 0)}/{kinds.Count} found");
        luckCaption?.Text = kinds.Exists(kind => kind.IsLucky)
            ? "Clover: the luck an egg hatches with. The more, the rarer its pet."
            : "Clover: how rare a pet is. Egg luck brings the rare ones closer.";
    }
}

public sealed class ListIndexView_Qex : LongListItemView<IndexView_Qex, AnimalData_Qex>;
