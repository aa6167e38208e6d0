namespace ToteTown.Play.Characters.Models;

/// <summary>The places on a skin's model where things are put.</summary>
public sealed class ModelSlots_Qex : Component
{
    /// <summary>Where carried workers and eggs sit.</summary>
    public required Transform StealSlot;
}
