namespace ToteTown.Play.Game;

/// <summary>Chosen cells of a square grid that starts at its object.</summary>
public sealed class PointGridVun_Qex : Component
{
    public float width;
    public List<(int X, int Y)> coordinates = [];

    public Vector3 GetPosition((int X, int Y) cell) => Transform.Position + new Vector3(cell.X, 0, cell.Y) * width;
}
