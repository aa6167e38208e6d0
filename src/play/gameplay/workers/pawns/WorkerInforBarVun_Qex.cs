/*
 * Fills the labels over a worker from its kind and level. SetData must come before SetLevel,
 * because the income line is built from the kind; without one, SetLevel only stores the number.
 * The clock is shown and written by separate calls.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The lines over a worker's head: name, rarity, income or a lucky box's wait, and the time that it has left.</summary>
public sealed class WorkerInforBarVun_Qex : Component
{
    public required Label nameText, incomeText, rarityText, luckyText, clockText;
    public required Image qualityIcon;

    WorkerDataVun_Qex? currentData;

    public int level { get; private set; }

    /// <summary>Shows a wait in place of an income.</summary>
    public bool isLucky { get; private set; }

    public void SetData(WorkerDataVun_Qex kind)
    {
        var app = AppManagerVun_Qex.Required;
        currentData = kind;
        nameText.Text = kind.Name.ToUpperInvariant();
        qualityIcon.Sprite = app.GetQualityIcon(kind.Quality);
        qualityIcon.SceneObject.SetActive(qualityIcon.Sprite is not null);

        // A lucky kind with no wait, or with SkipTime set, shows its income instead.
        isLucky = kind.IsLucky && kind.GetTimeWait() > 0;
        incomeText.SceneObject.SetActive(!isLucky);
        luckyText.SceneObject.SetActive(isLucky);
        if (isLucky) SetLuckyState(kind.GetTimeWait().ToMinuteFormat());

        rarityText.Text = kind.Rarity.ToString().ToUpperInvariant();
        rarityText.Color = app.GetRarityColor(kind.Rarity);
    }

    public void SetLevel(int newLevel)
    {
        level = newLevel;
        if (currentData is not { } kind) return;
        // Levels count from 0 but are shown from 1: level 2 reads Lv3, and a base income of 100
        // becomes 100 * (1 + 1 + 1.2) = 320.
        string prefix = $"Lv{level + 1}".GetColorText(Color.Green), income = kind.GetIncome(level).RoundString(1);
        bool isRainbow = kind.Quality == WorkerQuality.Rainbow;
        incomeText.Color = isRainbow ? Color.White : AppManagerVun_Qex.Required.GetQualityColor(kind.Quality);
        incomeText.Text = isRainbow
            ? $"{prefix} <bounce><rainb>{income}/s</rainb></bounce>".ToUpperInvariant()
            : $"{prefix} ${income}/s";
    }

    public void SetLuckyState(string text) => luckyText.Text = text;

    public void ToggleClock(bool isShown) => clockText.SceneObject.SetActive(isShown);

    /// <summary>
    /// Rounds up, so 0.2 seconds left still reads 1s, and 0s appears only when the time is up.
    /// </summary>
    public void SetClockTime(float seconds) => clockText.SetText($"{(int)MathF.Ceiling(seconds)}s");
}
