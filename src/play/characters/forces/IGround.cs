namespace ToteTown.Play.Characters.Forces;

/// <summary>A component beside a ground collider that reacts to the characters on it.</summary>
public interface IGround
{
    void OnCharacterLanded(SimpleCharacterController player);

    void OnCharacterStanding(SimpleCharacterController player);

    /// <summary>Whether coming down here does not count as a landing.</summary>
    bool IsSkipCharacterLanded(SimpleCharacterController player);
}
