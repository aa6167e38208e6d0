namespace ToteTown.Tests;

/// <summary>An ad manager on a scripted service, with a clock coarse enough for minutes of waiting.</summary>
public abstract class AdFixture : IDisposable
{
    private protected readonly TestEngine engine = new() { FrameLength = 1 / 16f };
    private protected ScriptedAds sdk = new();

    protected static AdManager Ads => AdManager.Required;

    public void Dispose() => engine.Dispose();

    protected static void AddRectangle(SceneObject root) => root.Require<AdManager>().Configs.AdNetwork.MrecID = "mrec";

    /// <summary>Starts a launch whose service has not answered yet.</summary>
    protected void Launch(AdsRemoteSetting? settings = null, Action<SceneObject>? addMore = null)
    {
        engine.Restart();
        Scene.Build(() =>
        {
            var root = new SceneObject("Publisher");
            root.Add(new AdManager { sdk = sdk = new(), RemoteSettings = settings ?? new() });
            addMore?.Invoke(root);
        });
    }

    /// <summary>Runs the first three seconds of a launch, after which an interstitial and a video are ready.</summary>
    protected void LaunchAndFill(AdsRemoteSetting? settings = null, Action<SceneObject>? addMore = null)
    {
        Launch(settings, addMore);
        engine.Step();
        sdk.FinishInitializing!();
        engine.Run(3);
        sdk.Fill(AdFormat.Interstitial);
        sdk.Fill(AdFormat.Rewarded);
        sdk.Loads.Clear();
    }
}
