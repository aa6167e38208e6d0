/*
 * Keeps the flag in a field that SetUp reads from the store, so that a guide can ask for it every
 * frame without a store read.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>Remembers whether the player has ever brought an egg home.</summary>
public sealed class TutorialManager_Qex : Singleton<TutorialManager_Qex>
{
    public required string id;

    bool completeStealTutorial;

    public bool IsCompleteStealTutorial
    {
        get => completeStealTutorial;
        set => Store.SetBool(Key, completeStealTutorial = value);
    }

    string Key => "complete_steal_tutorial_" + id;

    public void CompleteTutorial()
    {
        // Later eggs brought home call this too, and write nothing.
        if (!completeStealTutorial) IsCompleteStealTutorial = true;
    }

    protected override void SetUp() => completeStealTutorial = Store.GetBool(Key, false);
}
