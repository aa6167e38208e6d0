namespace ToteTown.Play.Characters.Abilities;

/// <summary>Runs the abilities at and below its object in order, each unless an earlier one has locked its group.</summary>
public sealed class CharacterAbilityProcessor : Component
{
    readonly HashSet<string> lockGroupIDs = [];
    SimpleCharacterController? controller;

    // Gathered on first use, because the controller above wakes first.
    CharacterAbility[] abilities => field ??= [.. SceneObject.GetAllInChildren<CharacterAbility>()];

    public void SetController(SimpleCharacterController owner)
    {
        controller = owner;
        foreach (var ability in abilities) ability.SetController(owner);
    }

    public T? GetAbility<T>() where T : CharacterAbility => (T?)Array.Find(abilities, static ability => ability is T);

    public void Process()
    {
        lockGroupIDs.Clear();
        foreach (var ability in abilities)
        {
            if (controller is not { IsActivated: true }) return;
            if (!ability.Enabled || (ability.UseGroup && lockGroupIDs.Contains(ability.GroupID))) continue;
            ability.Process();
            if (!ability.UseGroup || !ability.IsLock) continue;
            lockGroupIDs.Add(ability.GroupID);
            foreach (string group in ability.BlockGroups) lockGroupIDs.Add(group);
        }
    }
}
