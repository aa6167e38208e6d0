namespace ToteTown.Play.Gameplay;

/// <summary>A place to which a guide line leads from the avatar, for as long as it is asked to.</summary>
public sealed class TutorialPointVun_Qex : Component
{
    public required ITemplate<TutorialLineVun_Qex> lineTemplate;

    TutorialLineVun_Qex? currentLine;

    public bool IsShowing => currentLine.Exists();

    public void Show()
    {
        if (IsShowing) return;
        currentLine = PoolObjects.Ins.Spawn(lineTemplate, Transform);
        currentLine.Transform.Rotation = Quaternion.Identity;
    }

    public void Hide()
    {
        currentLine?.Recycle();
        currentLine = null;
    }

    protected override void OnFrame() => currentLine?.SetTarget(PlayerHub_Qex.Ins?.Transform, Transform);
}
