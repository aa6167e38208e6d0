namespace ToteTown.Content.Worlds;

/// <summary>
/// The measures of a house, about the middle of its plot with the gate toward +Z. Nothing stands over a worker: the ground
/// slots line a hall that is open like a doll's house, and the upper floor is the roof terrace of the cottage behind.
/// </summary>
static class HousePlan
{
    public const float HalfWidth = 11.5f;
    public const float Front = 11.5f;
    public const float Facade = -5;
    public const float Back = -12;
    public const float CottageMiddle = (Facade + Back) / 2;
    public const float CottageDepth = Facade - Back;
    public const float CourtMiddle = (Front + Facade) / 2;
    public const float CourtDepth = Front - Facade;
    public const float HalfGate = 4.6f;
    public const float GateHeight = 4.2f;
    public const float WallHeight = 3;
    public const float Floor = 0.08f;
    public const float Storey = 3.3f;
    public const float StairsFoot = 1;
    public const float StairsWidth = 3.6f;

    public static readonly Vector3 Start = new(0, Floor, 6);
    public static readonly Vector3 LockPad = new(-2.9f, Floor, 10.1f);

    /// <summary>So far in from the gate that a bike passes between its post and the gate's tower.</summary>
    public static readonly Vector3 AddTime = new(3.3f, Floor, 8.8f);

    public static readonly Vector3 Unlock = new(HalfGate + 1.8f, 0, Front + 0.9f);
    /// <summary>
    /// Far enough out from the cottage that a player walks behind it under the window boxes, and from the stairs that one walks
    /// between; nearer, each gap was a pocket in which a player stuck.
    /// </summary>
    public static readonly Vector3 CollectAll = new(4, Floor, -2.65f);

    /// <summary>Just before the foot of the stairs that it buys, so that the buyer goes straight on up them.</summary>
    public static readonly Vector3 BuyFloor = new(0, Floor, StairsFoot + 1.3f);

    /// <summary>
    /// By the foot of the stairs, clear of the way up for a bike, and on the side away from the chest, so that it stands in
    /// nobody's way between the chest and the gate, and is seen past the foot by one who comes along the flight from there.
    /// </summary>
    public static readonly Vector3 FloorPost = new(-StairsWidth / 2 - 0.8f, Floor, StairsFoot + 0.3f);

    /// <summary>From the gate inward, left and right by turns.</summary>
    public static IEnumerable<Spot> GroundSeats =>
        from row in Enumerable.Range(0, 6)
        from side in (int[])[-1, 1]
        select new Spot(side * 8.4f, 9.7f - row * 2.65f, -side * 90);

    /// <summary>From the stairs outward.</summary>
    public static IEnumerable<Spot> UpperSeats =>
        from place in Enumerable.Range(0, 4)
        from side in (int[])[-1, 1]
        select new Spot(side * (1.35f + place * 2.65f), -8.9f, 0);
}
