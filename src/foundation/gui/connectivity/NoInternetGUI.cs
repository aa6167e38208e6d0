namespace ToteTown.Foundation.Gui;

/// <summary>Shows a panel for as long as a web page cannot be reached. An error status counts as online.</summary>
public sealed class NoInternetGUI : Component
{
    // Keeps the probe away from the work of starting up.
    const float Grace = 5.5f;

    public required SceneObject popup;
    public float timeDelay = 1;

    /// <summary>With no address nothing is probed, and the game plays offline.</summary>
    public string probeAddress = "";

    bool isRequesting;

    protected override void OnStart() => popup.SetActive(false);

    protected override void OnFrame()
    {
        if (!isRequesting && probeAddress.Length > 0 && Clock.Time >= Grace) StartRoutine(Probe());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        isRequesting = false;
    }

    IEnumerator<Wait> Probe()
    {
        isRequesting = true;
        var request = Web.Get(probeAddress);
        yield return Wait.Seconds(timeDelay);
        while (!request.IsCompleted) yield return Wait.Frame;
        isRequesting = false;
        popup.SetActive(request.Result.IsConnectionError);
    }
}
