/*
 * Cuts convex solids into blocks on a square grid, where each column is a linked list inside one
 * shared array. Add asks an Outline what the solid fills at the middle of each cell under its
 * bounds, and Insert merges the answer into that column. Footing sizes its arrays by BlockCount,
 * so every solid has to be added before it is built.
 */
using System.Runtime.CompilerServices;

namespace ToteTown.Engine.Navigation.Baking;

/// <summary>The world as a grid of upright columns, each a list of solid blocks from the bottom up. Block 0 means none.</summary>
sealed class Columns
{
    readonly NavSettings settings;
    readonly int[] lowest;
    Block[] blocks;

    public Columns(Bounds area, NavSettings settings)
    {
        this.settings = settings;
        // Rounded down to a whole multiple of the cell size: a minimum of 1.3 with cells of 0.5
        // starts the grid at 1.0. CellOf measures from here, so this is set before the size.
        Origin = Vector2.Round(area.Min.XZ / settings.CellSize, MidpointRounding.ToNegativeInfinity) * settings.CellSize;
        (Width, Depth) = CellOf(area.Max);
        (Width, Depth) = (Width + 1, Depth + 1);
        lowest = new int[Width * Depth];
        blocks = new Block[lowest.Length + 1];
    }

    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public int BlockCount { get; private set; } = 1;

    public ref Block this[int block] => ref blocks[block];

    /// <summary>
    /// A negative index becomes huge as uint, so one comparison covers both ends. Outside the grid
    /// a column reads as empty.
    /// </summary>
    public int Lowest(int x, int z) => (uint)x < Width && (uint)z < Depth ? lowest[z * Width + x] : 0;

    public Vector2 CornerOf(int x, int z) => Origin + new Vector2(x, z) * settings.CellSize;

    [MethodImpl(Paver.Hot)]
    public void Add(in Convex solid)
    {
        var outline = new Outline(solid, settings);
        var ((firstX, firstZ), (lastX, lastZ)) = (CellOf(solid.Bounds.Min), CellOf(solid.Bounds.Max));
        for (int z = Math.Max(firstZ, 0); z <= Math.Min(lastZ, Depth - 1); z++)
        {
            for (int x = Math.Max(firstX, 0); x <= Math.Min(lastX, Width - 1); x++)
            {
                float middleX = Origin.X + (x + 0.5f) * settings.CellSize, middleZ = Origin.Y + (z + 0.5f) * settings.CellSize;
                if (outline.Fills(middleX, middleZ, out float bottom, out float top, out bool isGround))
                    Insert(z * Width + x, new Block { Bottom = bottom, Top = top, IsGround = isGround });
            }
        }
    }

    (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - Origin.X) / settings.CellSize), (int)MathF.Floor((point.Z - Origin.Y) / settings.CellSize));

    // Blocks with no standing room between them become one, so every block's top has headroom.
    [MethodImpl(Paver.Hot)]
    void Insert(int column, Block added)
    {
        // Growing replaces the array, so it comes before any reference into it is taken.
        if (BlockCount == blocks.Length) Array.Resize(ref blocks, BlockCount * 2);
        ref int place = ref lowest[column];
        while (place != 0 && blocks[place].Top + settings.AgentHeight <= added.Bottom) place = ref blocks[place].Above;

        // Swallows each block that lacks headroom towards the new one. With a height of 1.8, a
        // block from 0 to 1 and an added one from 2.5 to 3 become one from 0 to 3.
        int above = place, slot = 0;
        for (; above != 0 && blocks[above].Bottom < added.Top + settings.AgentHeight; above = blocks[above].Above)
        {
            ref var old = ref blocks[slot = above];
            if (old.Top > added.Top) (added.Top, added.IsGround) = (old.Top, old.IsGround);
            added.Bottom = Math.Min(added.Bottom, old.Bottom);
        }
        added.Above = above;
        blocks[place = slot == 0 ? BlockCount++ : slot] = added;
    }

    public struct Block
    {
        public float Bottom, Top;
        public int Above;
        public bool IsGround;
    }
}
