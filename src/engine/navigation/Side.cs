namespace ToteTown.Engine.Navigation;

/// <summary>A side of a cell or a patch. East is +X and north is +Z.</summary>
enum Side { East, North, West, South }

static class Sides
{
    public const int Count = 4;

    extension(Side side)
    {
        public Vector2 Direction => side switch
        {
            Side.East => Vector2.UnitX,
            Side.North => Vector2.UnitY,
            Side.West => -Vector2.UnitX,
            _ => -Vector2.UnitY,
        };
    }
}
