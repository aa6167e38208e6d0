namespace ToteTown.Play.Characters.Sensing;

/// <summary>Tells the objects that a character's capsule overlaps that it has come, is staying or has left.</summary>
public sealed class CharacterControllerTrigger : Component
{
    public LayerMask layer = LayerMask.Of(Layers.Zone);

    /// <summary>
    /// What the character rides, if anything. A rider sits well back on a pet whose head and front feet come to a pad or a
    /// button first; so those that are stood on are reached out to the pet's nose, as wide and as high as the character's own
    /// body, but not past a wall, which the pet's head goes into.
    /// </summary>
    public Transform? mount;

    /// <summary>How far the mount's nose is ahead of its origin, under the character's feet, in its own units.</summary>
    public float mountReach;

    readonly List<Collider> aheadOfMount = [];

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
        if (mount is not null) AddStoodOnAhead((bottom + top) / 2, (top.Y - bottom.Y) / 2 + character.Radius);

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

    void AddStoodOnAhead(Vector3 middle, float halfHeight)
    {
        var ahead = (mount!.Rotation * Vector3.Forward).Flat;
        float reach = mountReach * mount.WorldScale.Z;
        if (ahead.LengthSquared() < 1e-6f || reach <= 0) return;
        ahead = ahead.Normalized;
        if (Casts.Ray(middle, ahead, out var wall, reach, Layers.Ground, TriggerRule.Ignore)) reach = wall.Distance;

        var extents = new Vector3(character.Radius, halfHeight, reach / 2);
        Overlaps.Box(middle + ahead * (reach / 2), extents, Quaternion.LookRotation(ahead), layer, aheadOfMount);
        foreach (var collider in aheadOfMount)
        {
            if (collider.Get<IStoodOn>() is not null && !stayingColliders.Contains(collider)) stayingColliders.Add(collider);
        }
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
