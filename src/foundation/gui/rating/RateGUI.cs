namespace ToteTown.Foundation.Gui;

/// <summary>Asks for a rating of one to five stars, and sends those who give enough to the store's page.</summary>
public sealed class RateGUI : BasePopupGUI
{
    /// <summary>Carries the number of stars, or 0 for a dismissal.</summary>
    public static readonly Signal<int> OnRate = new();

    public float timeDelayClose = 0.5f;
    public int minStar = 4;
    public required Sprite activeSprite;
    public required Sprite deactiveSprite;
    public required List<RateStar> stars;
    public required Button closeButton;

    bool rated;

    public override void Open()
    {
        base.Open();
        rated = false;
    }

    protected override void SetUp()
    {
        base.SetUp();
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].SetStar(i + 1);
            stars[i].OnSelect += Rate;
        }
        Light(0);
        closeButton.Clicked += Dismiss;
    }

    void Rate(int rank)
    {
        if (rated) return;
        rated = true;
        Light(rank);
        StartRoutine(CloseSoon(rank));
        OnRate.Raise(rank);
    }

    void Light(int rank)
    {
        for (int i = 0; i < stars.Count; i++) stars[i].SetSprite(i < rank ? activeSprite : deactiveSprite);
    }

    IEnumerator<Wait> CloseSoon(int rank)
    {
        yield return Wait.RealSeconds(timeDelayClose);
        if (rank >= minStar) GameExtensions.OpenStorePage();
        Close();
    }

    void Dismiss()
    {
        Close();
        OnRate.Raise(0);
    }
}
