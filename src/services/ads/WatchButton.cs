namespace ToteTown.Services.Ads;

/// <summary>Makes a button play a rewarded video and announce the reward.</summary>
public sealed class WatchButton : Component
{
    public required string location;
    public required Button getButton;

    public event Action? OnGetReward;

    protected override void OnStart() => getButton.Clicked += () => AdManager.Required.ShowRewardedVideo(location, Pay);

    void Pay(bool isEarned)
    {
        if (isEarned) OnGetReward?.Invoke();
    }
}
