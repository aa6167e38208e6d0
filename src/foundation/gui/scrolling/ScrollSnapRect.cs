/*
 * Sets the content's children in a row, stores for each the content position that cancels its
 * offset, and moves the content between these positions. ResetPage has to fill that list first,
 * called from OnStart under autoInit or by other code. SetHighPage then jumps, while LerpToPage
 * only picks the page and sets _lerp, leaving OnFrame to glide there. Both pick through Choose,
 * which keeps the buttons and the page count in step.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>Makes the scroll view of its object a paged one, with a page for each child of the content.</summary>
public sealed partial class ScrollSnapRect : UIComponent
{
    const int HorizontalGap = 20;

    static readonly EngineLocal<ScrollSnapRect?> Latest = new();

    public int startingPage;
    public float decelerationRate = 10;
    public bool unscaledTime;
    public bool autoInit;

    readonly List<Vector2> _pagePositions = [];
    bool _horizontal;
    int pageSize;
    int _currentPage;
    bool _lerp;

    public event Action<int>? onPageChange;

    /// <summary>The paged view that woke last.</summary>
    public static ScrollSnapRect? Ins => Latest.Value;

    ScrollView View => field ??= Require<ScrollView>();

    Vector2 ContentPosition { get => View.content.AnchoredPosition; set => View.content.AnchoredPosition = value; }

    int PageCount => _pagePositions.Count;

    /// <summary>Lays the pages out afresh and shows the starting page.</summary>
    public void ResetPage()
    {
        if (View.horizontal == View.vertical)
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        _horizontal = View.horizontal || !View.vertical;
        // This step comes first because PageCount is read from its result, and the icons must
        // exist before SetHighPage marks one.
        SetPagePositions();
        if (_showPageSelection) InitPageSelection(PageCount);
        SetHighPage(startingPage);
        onPageChange?.Invoke(_currentPage);
    }

    /// <inheritdoc cref="SetHighPage"/>
    public void GoToPage(int page) => SetHighPage(page);

    /// <summary>Jumps to a page; before there are any, only chooses the starting page.</summary>
    public void SetHighPage(int page)
    {
        _lerp = false;
        if (PageCount == 0)
        {
            startingPage = page;
            return;
        }

        SetPage(page);
        SetPageSelection(_currentPage);
    }

    public void LerpToPage(int page)
    {
        if (PageCount == 0) return;
        Choose(page);
        _lerp = true;
        // Raised as the glide starts, not when it lands, and also when clamping leaves the page
        // unchanged.
        onPageChange?.Invoke(_currentPage);
    }

    protected override void OnWake()
    {
        Latest.Value = this;
        nextButton?.Clicked += () => LerpToPage(_currentPage + 1);
        prevButton?.Clicked += () => LerpToPage(_currentPage - 1);
    }

    protected override void OnStart()
    {
        if (autoInit) ResetPage();
    }

    protected override void OnFrame()
    {
        if (!_lerp) return;
        var goal = _pagePositions[_currentPage];
        // The cap of 1 keeps a long frame from overshooting: at a rate of 10, a frame of 0.2 s
        // would give 2.
        var position = Vector2.Lerp(ContentPosition, goal, Math.Min(decelerationRate * Clock.DeltaOf(unscaledTime), 1));
        // The distance is squared, so the content snaps to its goal once it is less than half a
        // unit away.
        _lerp = Vector2.DistanceSquared(position, goal) >= 0.25f;
        ContentPosition = _lerp ? position : goal;

        // The glide that a swipe leaves behind would carry the content past its page.
        View.Velocity = Vector2.Zero;
        SetPageSelection(GetNearestPage());
    }

    protected override void OnDestroy()
    {
        // An older view must not clear the entry of one that woke after it.
        if (Ins == this) Latest.Value = null;
    }

    void SetPage(int page)
    {
        Choose(page);
        ContentPosition = _pagePositions[_currentPage];
    }

    void Choose(int page)
    {
        // Needs at least one page, since Math.Clamp throws when its upper bound is -1. Callers
        // check PageCount first.
        _currentPage = Math.Clamp(page, 0, PageCount - 1);
        CheckButtonState(_currentPage);
        pageCountText?.SetText($"{_currentPage + 1}/{PageCount}");
    }

    void SetPagePositions()
    {
        var content = View.content;
        pageSize = _horizontal ? (int)RectTransform.Size.X + HorizontalGap : (int)RectTransform.Size.Y;
        int length = content.ChildCount * pageSize;
        var onward = _horizontal ? Vector2.UnitX : -Vector2.UnitY;
        content.SizeDelta = Vector2.Abs(onward) * length;
        content.AnchoredPosition = Vector2.Abs(onward) * (length / 2);

        _pagePositions.Clear();
        for (int i = 0; i < content.ChildCount; i++)
        {
            // Three horizontal pages of 420 make a length of 1260: the children stand at -420, 0
            // and 420, and the stored content positions are 420, 0 and -420.
            var place = onward * (pageSize / 2 - length / 2 + i * pageSize);
            content.Children[i].SceneObject.RectTransform.AnchoredPosition = place;
            _pagePositions.Add(-place);
        }
    }

    int GetNearestPage()
    {
        // With no pages the current page is returned; on a tie the lower index wins.
        var (nearest, least) = (_currentPage, float.MaxValue);
        for (int i = 0; i < PageCount; i++)
        {
            float distance = Vector2.DistanceSquared(ContentPosition, _pagePositions[i]);
            if (distance < least) (nearest, least) = (i, distance);
        }
        return nearest;
    }
}
