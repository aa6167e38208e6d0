namespace ToteTown.Foundation.Gui;

public sealed partial class ScrollSnapRect
{
    public Button? prevButton;
    public Button? nextButton;

    /// <summary>Hides a button that has nowhere to go, in place of only switching it off.</summary>
    public bool hideTransitionButton;
    public Label? pageCountText;

    /// <summary>Shows an icon for each page. The template should look selected, as the first icon is at the start.</summary>
    public bool _showPageSelection;
    public ITemplate<Image>? pageSelectionTemplate;
    public Transform? pageSelectionIcons;
    public Sprite? unselectedPage;
    public Sprite? selectedPage;

    readonly List<Image> icons = [];
    int selectedIcon;

    void CheckButtonState(int page)
    {
        Offer(prevButton, page > 0);
        Offer(nextButton, page < PageCount - 1);
    }

    void Offer(Button? button, bool leadsSomewhere)
    {
        button?.Interactable = leadsSomewhere;
        if (hideTransitionButton) button?.SceneObject.SetActive(leadsSomewhere);
    }

    void InitPageSelection(int count)
    {
        Log.Info($"Init page selection: {count - icons.Count}");
        while (icons.Count < count && pageSelectionTemplate is { } template) icons.Add(template.Instantiate(pageSelectionIcons));
        for (int i = 0; i < icons.Count; i++)
        {
            icons[i].SceneObject.SetActive(i < count);
            if (i > 0) icons[i].Show(unselectedPage, atNativeSize: true);
        }

        // Any icon but the first has just lost its selected look.
        if (selectedIcon > 0) selectedIcon = -1;
    }

    void SetPageSelection(int page)
    {
        if (!_showPageSelection || page == selectedIcon || page >= icons.Count) return;
        if (selectedIcon >= 0) icons[selectedIcon].Show(unselectedPage, atNativeSize: true);
        icons[page].Show(selectedPage, atNativeSize: true);
        selectedIcon = page;
    }
}
