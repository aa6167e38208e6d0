namespace ToteTown.Content.Kit;

/// <summary>Sounds in a popup's first frame on screen, not on enabling: a popup may be made only to be hidden.</summary>
public sealed class PopupChime : Component
{
    bool hasSounded;

    protected override void OnEnable() => hasSounded = false;

    protected override void OnLateFrame()
    {
        if (!hasSounded) AudioManager.Ins?.PlaySFX(Sfx.Open);
        hasSounded = true;
    }
}
