namespace ToteTown.Foundation.Tutorial;

/// <summary>Darkens everything but one button and points at it, until it is clicked or the overlay is switched off.</summary>
public sealed class ClickTutorial : RecyclableObject
{
    public required RectTransform root;
    public required RectTransform mask;
    public required Animator handAnim;

    Action? onFinish;
    Button? currentButton;

    public void Show(Button button, Action? finish)
    {
        (currentButton, onFinish) = (button, finish);
        if (!button.SceneObject.IsActive)
        {
            Finish();
            return;
        }

        root.LocalScale = Vector3.One;
        root.Stretch();
        Log.Info($"Root: {root.OffsetMin}");
        button.Clicked += Finish;
        handAnim.SetTrigger(Animator.Hash("Play"));
        Log.Info($"Tutorial for {button.SceneObject.Name}: ");
        Cover(button.RectTransform);
        Log.Info($"Button Position: {button.Transform.Position}");
        Log.Info($"Mask Position: {mask.Position}");
    }

    protected override void OnWake() => WorldInput.BlockWhile(this);

    // The game is paused and only the hole takes clicks, so it must not be left behind by a resized window.
    protected override void OnLateFrame()
    {
        if (currentButton.Exists()) Cover(currentButton.RectTransform);
    }

    protected override void OnDisable() => Finish();

    void Cover(RectTransform button) => (mask.Pivot, mask.Size, mask.Position) = (button.Pivot, button.Size, button.Position);

    void Finish()
    {
        if (currentButton is null) return;
        var finish = onFinish;
        currentButton.Clicked -= Finish;
        (currentButton, onFinish) = (null, null);
        finish?.Invoke();
        Recycle();
    }
}
