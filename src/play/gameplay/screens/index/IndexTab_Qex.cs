/*
 * Holds one list of kinds and passes a click on its button to OnSelect, without lighting itself.
 * IndexGUI_Qex fills it, sets that callback and calls Select and Deselect, so that one tab is lit
 * at a time.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>A tab of the index. It sits beside its button.</summary>
public sealed class IndexTab_Qex : RecyclableObject
{
    public required Image bgImage;
    public required Image avatarImage;
    public required Label nameText;

    /// <summary>Not selected, then selected.</summary>
    public required List<Sprite> bgSprites;

    public ListAnimalData_Qex Datas { get; private set; } = new();

    public Action<IndexTab_Qex>? OnSelect { get; set; }

    public bool isSelected { get; private set; }

    public void SetShopData(ListAnimalData_Qex table)
    {
        Datas = table;
        Log.Info("Set shop data: " + table.ID);
        avatarImage.Sprite = table.Avatar;
        nameText.Text = table.Name;
    }

    public void Click()
    {
        // A click on the lit tab is dropped, so the list is not shown again and keeps its scroll
        // position.
        if (!isSelected) OnSelect?.Invoke(this);
    }

    public void Select() => (isSelected, bgImage.Sprite) = (true, bgSprites[1]);

    public void Deselect() => (isSelected, bgImage.Sprite) = (false, bgSprites[0]);

    protected override void OnStart() => Require<Button>().Clicked += Click;
}
