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

    readonly List<Image> _pageSelectionImages = [];
    int _previousPageSelectionIndex;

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
        Log.Info($"Init page selection: {count - _pageSelectionImages.Count}");
        while (_pageSelectionImages.Count < count && pageSelectionTemplate is { } template)
            _pageSelectionImages.Add(template.Instantiate(pageSelectionIcons));
        for (int i = 0; i < _pageSelectionImages.Count; i++)
        {
            _pageSelectionImages[i].SceneObject.SetActive(i < count);
            if (i > 0) _pageSelectionImages[i].SetSprite(unselectedPage);
        }

        // Any icon but the first has just lost its selected look.
        if (_previousPageSelectionIndex > 0) _previousPageSelectionIndex = -1;
    }

    void SetPageSelection(int page)
    {
        if (!_showPageSelection || page == _previousPageSelectionIndex || page >= _pageSelectionImages.Count) return;
        if (_previousPageSelectionIndex >= 0) _pageSelectionImages[_previousPageSelectionIndex].SetSprite(unselectedPage);
        _pageSelectionImages[page].SetSprite(selectedPage);
        _previousPageSelectionIndex = page;
    }
}
