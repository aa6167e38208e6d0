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

    /// <param name="isTaken">Whether a cell, given by its centre, still holds what was put there last time. Such a cell is
    /// passed over while any other is free: handing it out again would set two things in one place.</param>
    public Vector3 GetRandPos(Predicate<Vector3>? isTaken = null)
    {
        if (cloneCordinate.Count == 0)
        {
            cloneCordinate.AddRange(coordinates);
            cloneCordinate.Remove(lastPos);
        }
        lastPos = FreeCell(cloneCordinate, isTaken) ?? FreeCell(coordinates, isTaken) ?? cloneCordinate.RandomElement();
        cloneCordinate.Remove(lastPos);
        return GetPos(lastPos) + new Vector3(Rng.Range(-distanceX, distanceX), 0, Rng.Range(-distanceZ, distanceZ)) / 4;
    }

    /// <summary>Whether a point lies in the cell with this centre.</summary>
    public bool IsInCell(Vector3 centre, Vector3 point) =>
        MathF.Abs(point.X - centre.X) < distanceX / 2 && MathF.Abs(point.Z - centre.Z) < distanceZ / 2;

    (int X, int Y)? FreeCell(List<(int X, int Y)> cells, Predicate<Vector3>? isTaken)
    {
        int free = 0;
        foreach (var cell in cells)
        {
            if (isTaken?.Invoke(GetPos(cell)) != true) free++;
        }
        if (free == 0) return null;

        int pick = Rng.Range(0, free);
        foreach (var cell in cells)
        {
            if (isTaken?.Invoke(GetPos(cell)) != true && pick-- == 0) return cell;
        }
        return null;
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
