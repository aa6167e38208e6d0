namespace ToteTown.Play.Gameplay;

/// <summary>A guide that draws a line from the avatar to the next thing to do, until its goal has been met once.</summary>
public abstract class BaseTutorial_Qex : Component
{
    public required TutorialLineVun_Qex line;

    public abstract bool IsCompleted { get; set; }

    /// <summary>Null while there is nothing to lead to.</summary>
    public abstract Transform? GetTutorialTarget();

    public bool TryTutorial()
    {
        if (IsCompleted || GetTutorialTarget() is not { } target) return false;
        line.SetTarget(PlayerHub_Qex.Required.Transform, target);
        return true;
    }

    public void Complete() => IsCompleted = true;

    protected override void OnFrame() => UpdateTuts();

    void UpdateTuts()
    {
        if (!TryTutorial()) line.ClearTarget();
    }
}
