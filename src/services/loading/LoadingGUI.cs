namespace ToteTown.Services.Loading;

/// <summary>The launch's loading screen. It gives the first app-open ad its time, and then waits for its caller.</summary>
public sealed class LoadingGUI : BaseGUI
{
    public required Image loadImage;

    /// <summary>Seconds to fill the rest of the bar once the first app-open ad is done.</summary>
    public float endLoadTime = 1;
    public bool waitRemoteConfig;

    Tween? loadTween;
    Func<bool>? isCallerReady;
    bool loadEnded;

    public override void Open()
    {
        base.Open();
        loadImage.FillAmount = 0;
        float longest = AdManager.Required.RemoteSettings.StartWait + 1;
        Log.Info($"Load in {longest}s.");
        AdManager.Required.ActiveBanner(false);
        Load(longest);
        StartRoutine(FinishEarly());
    }

    /// <summary>Keeps the screen up, at a full bar, until <paramref name="predicate"/> holds.</summary>
    public LoadingGUI SetWait(Func<bool> predicate)
    {
        isCallerReady = predicate;
        return this;
    }

    public bool CheckEnd() =>
        AdManager.Required.IsAOAShowed && (!waitRemoteConfig || RemoteConfigManager.Required.IsFetchedDatas);

    protected override void SetUp() => WorldInput.BlockWhile(this);

    void Load(float seconds)
    {
        loadTween?.Kill();
        loadTween = loadImage.TweenFill(1, seconds).Linear().Unscaled().OnComplete(() => StartRoutine(Finish()));
    }

    IEnumerator<Wait> FinishEarly()
    {
        yield return Wait.Until(CheckEnd);
        if (!loadEnded) Load(endLoadTime);
    }

    IEnumerator<Wait> Finish()
    {
        loadEnded = true;
        if (isCallerReady is not null) yield return Wait.Until(isCallerReady);
        AdManager.Required.ActiveBanner(true);
        Close();
    }
}

/// <summary>A plain screen for a game that wants a backdrop behind its app-open ad.</summary>
public sealed class LoadAOAGUI : BaseGUI;
