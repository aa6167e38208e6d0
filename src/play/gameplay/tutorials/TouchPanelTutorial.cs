namespace ToteTown.Play.Gameplay;

/// <summary>Takes the hint on looking around away once the player has done it.</summary>
public sealed class TouchPanelTutorial : Component
{
    public required SceneObject tutorial;
    public bool isOff;

    protected override void OnStart() => UITouchPanel.OnChangeInput.Listen(this, _ =>
    {
        if (!isOff) tutorial.SetActive(false);
    });
}
