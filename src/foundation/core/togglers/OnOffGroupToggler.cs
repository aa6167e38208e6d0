namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Swaps one object for another, after a delay in real time.</summary>
public sealed class OnOffGroupToggler : BaseToggler
{
    public SceneObject? onGroup;
    public SceneObject? offGroup;
    public float timeDelay;
    public ParticleSystem? openEffect;
    public AudioClip? openSound;

    public override void SetState(bool isOpen)
    {
        onGroup?.SetActive(isOpen);
        offGroup?.SetActive(!isOpen);
    }

    public override void Open(Action? finish = null) => AfterDelay(() =>
    {
        AudioManager.Ins?.PlaySFX(openSound);
        base.Open(finish);
        openEffect?.Play();
    });

    public override void Close(Action? finish = null) => AfterDelay(() => base.Close(finish));

    void AfterDelay(Action change) => Tween.After(timeDelay, change).Unscaled().OwnedBy(this);
}
