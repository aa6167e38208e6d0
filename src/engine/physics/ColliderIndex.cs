using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ToteTown.Engine.Physics;

/// <summary>Finds the enabled colliders near a place. Those that have moved are filed again just before it is asked.</summary>
sealed class ColliderIndex
{
    static readonly EngineLocal<ColliderIndex> Instance = new(() => new());

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Entry> moved = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Entry> near = [];
    int lastSerial;

    public static ColliderIndex Current => Instance.Value;

    public Entry NewEntry(Collider collider) => new(this, collider, ++lastSerial);

    public void Add(Entry entry)
    {
        entry.Measure();
        tree.AddProxy(entry, active: false);
        entry.Collider.Transform.Moved += entry.MarkMoved;
    }

    public void Remove(Entry entry)
    {
        entry.Collider.Transform.Moved -= entry.MarkMoved;
        if (entry.HasMoved) moved.Remove(entry);
        tree.RemoveProxy(entry);
    }

    /// <summary>Oldest first, whatever the shape of the tree. The list is good until the next call.</summary>
    public List<Entry> Near(Bounds bounds, in ColliderFilter filter)
    {
        foreach (var entry in moved)
        {
            if (entry.Measure()) tree.Update(entry);
        }
        moved.Clear();

        candidates.Clear();
        near.Clear();
        tree.Query(candidates, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var candidate in candidates)
        {
            if (candidate is Entry entry && filter.Accepts(entry.Collider)) near.Add(entry);
        }
        near.Sort(static (a, b) => a.Serial - b.Serial);
        return near;
    }

    public sealed class Entry(ColliderIndex index, Collider collider, int serial) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        public int Serial => serial;

        public Convex Shape { get; private set; }

        public bool HasMoved { get; private set; }

        /// <summary>How far an entry may move before it is filed again.</summary>
        const float Margin = 0.25f;

        Bounds filed = new(new(float.PositiveInfinity), new(float.NegativeInfinity));

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; private set; }

        public void MarkMoved()
        {
            if (!HasMoved) index.moved.Add(this);
            HasMoved = true;
        }

        /// <summary>
        /// Files the entry with room to move, since refiling looks for overlaps all round it, which costs the more the closer
        /// things crowd. Those who ask test the shape itself, so a box too large only finds them one more to look at.
        /// </summary>
        /// <returns>Whether the entry has moved out of its box, and so needs filing again.</returns>
        public bool Measure()
        {
            Shape = collider.Shape;
            var bounds = Shape.Bounds;
            HasMoved = false;
            if (filed.Contains(bounds.Min) && filed.Contains(bounds.Max)) return false;
            filed = new(bounds.Min - new Vector3(Margin), bounds.Max + new Vector3(Margin));
            WorldBoundingBox = new(filed.Min, filed.Max);
            return true;
        }
    }
}
