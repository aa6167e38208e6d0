/*
 * Every frame in the player's house, gathers the incubators that are hatchable and draws the line
 * from the avatar to the nearest. The line is cleared while none is ready, and after the guide is
 * complete. A hatched egg sets the flag, which is stored and read again at the next start.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>Leads the player to the nearest egg that is ready, until the first one hatches.</summary>
public sealed class HatchEggTutorial_Qex : Component
{
    const string Key = "complete_hatch_tutorial";

    public required AnimalHouse_Qex house;
    public required TutorialLineVun_Qex tutorialLine;

    readonly List<EggIncubator_Qex> ready = [];
    bool isCompleteHatchTutorial;

    public bool isDoingTutorial { get; private set; }

    public bool IsCompleteHatchTutorial
    {
        get => isCompleteHatchTutorial;
        set => Store.SetBool(Key, isCompleteHatchTutorial = value);
    }

    public void CompleteTutorial() => IsCompleteHatchTutorial = true;

    /// <summary>Draws the line, if there is one to draw.</summary>
    public bool CheckShowTutorial()
    {
        if (isCompleteHatchTutorial) return false;
        ready.Clear();
        foreach (var incubator in house.incubators)
        {
            if (incubator.hatchable) ready.Add(incubator);
        }

        var avatar = PlayerHub_Qex.Required.Transform;
        // With nothing ready there is no nearest, and the false makes CheckHatchTutorial clear the
        // line.
        if (ready.Nearest(avatar.Position) is not { } nearest) return false;
        tutorialLine.SetTarget(avatar, nearest.Transform);
        return true;
    }

    protected override void OnStart()
    {
        // Goes through the setter, so the value just read is also written back, as false on a
        // first run.
        IsCompleteHatchTutorial = Store.GetBool(Key, false);
        AnimalHouse_Qex.OnEggHatched.Listen(this, CompleteTutorial);
    }

    protected override void OnFrame()
    {
        // For a house of another type the line is neither set nor cleared here, and
        // isDoingTutorial stays false.
        if (house.type == HouseType.Player) CheckHatchTutorial();
    }

    void CheckHatchTutorial()
    {
        isDoingTutorial = CheckShowTutorial();
        if (!isDoingTutorial) tutorialLine.ClearTarget();
    }
}
