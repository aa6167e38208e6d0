namespace ToteTown.Play.Game;

/// <summary>A grid of spawn cells about its object. It hands out every cell before any comes again.</summary>
public sealed class GenerateZone_Qex : Component
{
    public int xCount;
    public int zCount;
    public float distanceX;
    public float distanceZ;

    readonly List<(int X, int Y)> coordinates = [];
    readonly List<(int X, int Y)> cloneCordinate = [];
    (int X, int Y) lastPos = (-100, -100);
    float minX, minZ;

    public bool HasCoord() => coordinates.Count > 0;

    public Vector3 GetPos((int X, int Y) cell) => new(minX + distanceX * cell.X, Transform.Position.Y, minZ + distanceZ * cell.Y);

    public Vector3 GetRandPos()
    {
        if (cloneCordinate.Count == 0)
        {
            cloneCordinate.AddRange(coordinates);
            cloneCordinate.Remove(lastPos);
        }
        lastPos = cloneCordinate.RandomElement();
        cloneCordinate.Remove(lastPos);
        return GetPos(lastPos) + new Vector3(Rng.Range(-distanceX, distanceX), 0, Rng.Range(-distanceZ, distanceZ)) / 4;
    }

    protected override void OnWake()
    {
        minX = Transform.Position.X - distanceX * (xCount - 1) / 2;
        minZ = Transform.Position.Z - distanceZ * (zCount - 1) / 2;
        for (int x = 0; x < xCount; x++)
        {
            for (int y = 0; y < zCount; y++) coordinates.Add((x, y));
        }
        cloneCordinate.AddRange(coordinates);
    }
}
