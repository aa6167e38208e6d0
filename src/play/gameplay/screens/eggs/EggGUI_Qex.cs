namespace ToteTown.Play.Gameplay;

/// <summary>The eggs that incubate in the player's yard.</summary>
public sealed class EggGUI_Qex : BasePopupGUI
{
    public required ListEggView_Qex eggs;

    /// <summary>Shown while there is no egg.</summary>
    public required SceneObject emptyNote;

    static AnimalHouse_Qex? House => StealEggManager_Qex.Required.World.playerHouse;

    public override void Open()
    {
        base.Open();
        RefreshView();
    }

    /// <summary>The screen outlives the world, whose incubators its rows hold.</summary>
    public override void OnClosed()
    {
        base.OnClosed();
        eggs.Clear();
    }

    public void RefreshView()
    {
        var views = eggs.Display(House?.GetHatchableEggs() ?? []);
        foreach (var view in views) view.gui = this;
        emptyNote.SetActive(views.Count == 0);
    }

    public void TryHatch(EggView_Qex view)
    {
        if (House?.TryHatch(view.HoldingData) == true) RefreshView();
    }
}

public sealed class ListEggView_Qex : ListItemView<EggView_Qex, EggIncubator_Qex>;
