namespace ToteTown.Play.Characters.Sensing;

/// <summary>Tells the objects that a character's capsule overlaps that it has come, is staying or has left.</summary>
public sealed class CharacterControllerTrigger : Component
{
    public LayerMask layer = LayerMask.Of(Layers.Zone);

    List<int> stayingIds = [], nextIds = [];
    List<CharacterTriggerData> stayingExits = [], nextExits = [];

    public List<Collider> stayingColliders { get; } = [];

    CharacterCapsule character => field ??= Require<CharacterCapsule>();

    protected override void OnLateFrame() => Check();

    void Check()
    {
        var bottom = Transform.Position - character.Center + Vector3.Up * (character.Radius + character.Height / 2);
        var top = bottom + Vector3.Up * (character.Height - 2 * character.Radius);
        Overlaps.Capsule(bottom, top, character.Radius, layer, stayingColliders);

        nextIds.Clear();
        nextExits.Clear();
        foreach (var collider in stayingColliders)
        {
            if (collider.Enabled) Visit(collider.SceneObject);
        }

        (stayingIds, nextIds) = (nextIds, stayingIds);
        foreach (var exit in stayingExits)
        {
            if (exit.AttachMain.Exists() && !stayingIds.Contains(exit.ID)) exit.Trigger.OnEntityExit(SceneObject);
        }
        (stayingExits, nextExits) = (nextExits, stayingExits);
    }

    void Visit(SceneObject receiver)
    {
        nextIds.Add(receiver.Id);
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++) (components[i] as IEntityStay)?.OnEntityStay(SceneObject);
        if (!stayingIds.Contains(receiver.Id))
        {
            for (int i = 0; i < components.Count; i++) (components[i] as IEntityEnter)?.OnEntityEnter(SceneObject);
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IEntityExit exit) nextExits.Add(new(exit, receiver.Id, receiver));
        }
    }
}

readonly record struct CharacterTriggerData(IEntityExit Trigger, int ID, SceneObject AttachMain);
