/*
 * Builds a random 8 by 8 maze out of box colliders and keeps its own record of which rooms
 * connect, so that navigation results can be checked against a plain search. The constructor
 * decides wall or door for each pair of neighbours; later room picks draw from the same random
 * sequence, so their order matters too.
 */
namespace ToteTown.Tests.Navigation;

/// <summary>Square rooms with thin walls between some of them, the whole turned by any angle.</summary>
sealed class Maze
{
    public const float RoomSize = 5;
    const int Side = 8;

    readonly RandomSequence random;
    readonly Quaternion turn;
    readonly ILookup<int, int> doors;

    public Maze(int seed, float yaw)
    {
        (random, turn) = (new RandomSequence(seed), Quaternion.Euler(0, yaw, 0));
        // The floor is 2 thick and centred at -1, which puts its top at height 0.
        Build(new Vector3(Side - 1, 0, Side - 1) / 2 * RoomSize + Vector3.Down, new(Side * RoomSize, 2, Side * RoomSize));
        List<(int From, int To)> open = [];
        for (int room = 0; room < Side * Side; room++)
        {
            // Looking only to the next column and the next row meets each pair once; the last
            // column is skipped because room 7 + 1 would be the start of another row.
            if (room % Side < Side - 1) Divide(room, room + 1, new(0.1f, 6, RoomSize));
            if (room / Side < Side - 1) Divide(room, room + Side, new(RoomSize, 6, 0.1f));
        }
        doors = open.ToLookup(door => door.From, door => door.To);

        void Divide(int room, int next, Vector3 wall)
        {
            if (random.Value < 0.42f) Build((Unturned(room) + Unturned(next)) / 2, wall);
            else open.AddRange((room, next), (next, room));
        }
    }

    public int AnyRoom() => random.Range(0, Side * Side);

    public Vector3 MiddleOf(int room) => turn * Unturned(room);

    /// <summary>The fewest doors between two rooms, by a breadth-first search; null when there is no way.</summary>
    public int? DoorsBetween(int from, int to)
    {
        var passed = new Dictionary<int, int> { [from] = 0 };
        var queue = new Queue<int>([from]);
        while (queue.TryDequeue(out int room))
        {
            // TryAdd both filters and marks, so a room is queued once, with the count of its first
            // and therefore shortest way. A room without doors yields an empty sequence.
            foreach (int next in doors[room].Where(next => passed.TryAdd(next, passed[room] + 1))) queue.Enqueue(next);
        }
        return passed.TryGetValue(to, out int count) ? count : null;
    }

    static Vector3 Unturned(int room) => new Vector3(room % Side, 0, room / Side) * RoomSize;

    /// <summary>
    /// The centre is turned about the origin and the box by the same angle, so walls still meet.
    /// </summary>
    void Build(Vector3 center, Vector3 size) => Terrain.Box(turn * center, size).Transform.Rotation = turn;
}
