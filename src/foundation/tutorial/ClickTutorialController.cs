namespace ToteTown.Foundation.Tutorial;

/// <summary>Puts the "tap here" overlay on a canvas and knows whether it is up.</summary>
public sealed class ClickTutorialController
{
    public const string TemplatePath = "ClickTutorial";

    public bool isShowing { get; private set; }

    public void Show(Canvas canvas, Button button, Action? finish)
    {
        var tutorialTemplate = Resources.Load<ITemplate<ClickTutorial>>(TemplatePath)
            ?? throw new InvalidOperationException($"No template is registered as \"{TemplatePath}\".");
        isShowing = true;
        PoolObjects.Ins.Spawn(tutorialTemplate, canvas.Transform).Show(button, () =>
        {
            isShowing = false;
            finish?.Invoke();
        });
    }
}
