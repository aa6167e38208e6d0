namespace ToteTown.Services.Ads.House;

/// <summary>A house ad that takes the whole screen and all input, and holds game time still until it closes.</summary>
public sealed class FullScreenAd : Component
{
    public required AdFormat format;
    public required AdCard card;
    public required Image progress;
    public required Label status;

    /// <summary>Until a video's reward is earned, an interstitial can be closed, or an app-open ad closes itself.</summary>
    public required float seconds;

    /// <summary>On a video, where it forfeits the reward until the countdown is over.</summary>
    public Button? closeButton;

    /// <summary>
    /// How long the ✕ keeps out of sight, so that a second click meant for the button under it, a moment after the one that
    /// opened the ad, does not close it unseen.
    /// </summary>
    public const float CloseButtonDelay = 0.6f;

    /// <summary>Appears when the countdown is over.</summary>
    public Button? continueButton;

    Action<bool>? closed;
    double openedAt;

    public bool IsOver => Clock.UnscaledTime - openedAt >= seconds;

    /// <param name="onClosed">Hears whether the ad was watched to its end.</param>
    public void Open(Action<bool> onClosed)
    {
        (closed, openedAt) = (onClosed, Clock.UnscaledTime);
        SceneObject.SetActive(true);

        // Only a video is asked for: any other ad comes up by itself, maybe under a click meant for the game.
        if (format != AdFormat.Rewarded) CanvasGroup.HoldOffStrayPresses(this);
        ShowCountdown();
    }

    protected override void OnWake()
    {
        WorldInput.BlockWhile(this);
        closeButton?.Clicked += Close;
        continueButton?.Clicked += Close;
    }

    protected override void OnEnable() => Clock.IsHeld = true;

    protected override void OnDisable() => Clock.IsHeld = false;

    protected override void OnFrame()
    {
        ShowCountdown();
        if (IsOver && continueButton is null) Close();
    }

    void ShowCountdown()
    {
        float elapsed = (float)(Clock.UnscaledTime - openedAt);
        progress.FillAmount = elapsed / seconds;
        continueButton?.SceneObject.SetActive(IsOver);
        closeButton?.SceneObject.SetActive(elapsed >= CloseButtonDelay);
        status.SceneObject.SetActive(!IsOver);

        int left = (int)MathF.Ceiling(seconds - elapsed);
        if (format == AdFormat.Rewarded) status.SetText($"Reward in {left}");
        else if (format == AdFormat.Interstitial) status.SetText($"Continue in {left}");
    }

    void Close()
    {
        SceneObject.SetActive(false);
        closed?.Invoke(IsOver);
        closed = null;
    }
}
