/*
 * Turns solids into flat or evenly sloping rectangles of cells, joined by gates. Bake fills the
 * columns with the solids, then Pave scans them by z, by x and upward, and Lay grows a rectangle
 * from each block that can be stood on and has no patch yet. Lay notes the owner of each block in
 * patchOf, which keeps later rectangles off it and tells OpenGates who lies across an edge. Block
 * 0 means no block.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ToteTown.Engine.Navigation.Baking;

/// <summary>Covers the standing room with as few flat rectangles as it easily can, and joins them where they meet.</summary>
sealed class Paver(Columns columns, Footing footing, float cellSize)
{
    /// <summary>A bake is over before the runtime would get round to optimising what it runs for every cell.</summary>
    public const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    // Long patches would mislead the search, which knows a patch only by the point where it came in.
    const int LongestSide = 32;
    const float Flatness = 0.03f;

    readonly Patch?[] patchOf = new Patch?[columns.BlockCount];
    readonly List<(Patch Patch, int FirstBlock, int Width, int Depth)> laid = [];
    readonly List<int> blocks = [];

    public static Patch[] Bake(IReadOnlyList<Convex> solids, NavSettings settings)
    {
        // Aggregate has no seed and would throw on an empty list.
        if (solids.Count == 0) return [];
        var area = settings.Area ?? solids.Select(solid => solid.Bounds).Aggregate((a, b) => a.Including(b));
        var columns = new Columns(area, settings);
        foreach (var solid in solids) columns.Add(solid);
        return new Paver(columns, new Footing(columns, settings), settings.CellSize).Pave();
    }

    [MethodImpl(Paver.Hot)]
    Patch[] Pave()
    {
        for (int z = 0; z < columns.Depth; z++)
        {
            for (int x = 0; x < columns.Width; x++)
            {
                for (int block = columns.Lowest(x, z); block != 0; block = columns[block].Above)
                {
                    if (IsFree(block)) Lay(block, x, z);
                }
            }
        }
        // Gates wait until every patch is laid, since a neighbour still to come would read as null
        // in patchOf.
        foreach (var (patch, first, width, depth) in laid)
        {
            int last = Walk(Walk(first, Side.East, width - 1), Side.North, depth - 1);
            OpenGates(patch, first, Side.South, Side.East, width);
            OpenGates(patch, first, Side.West, Side.North, depth);
            OpenGates(patch, last, Side.North, Side.West, width);
            OpenGates(patch, last, Side.East, Side.South, depth);
        }
        return [.. laid.Select(each => each.Patch)];
    }

    bool IsFree(int block) => footing.CanStand(block) && patchOf[block] is null;

    void Lay(int first, int x, int z)
    {
        var rise = new Vector2(Rise(first, Side.East), Rise(first, Side.North));
        float height = columns[first].Top;
        blocks.Clear();
        int width = TakeRow(first, height, rise.X, LongestSide), depth = 1;
        for (int row = footing.Step(first, Side.North); depth < LongestSide; row = footing.Step(row, Side.North), depth++)
        {
            if (TakeRow(row, height + rise.Y * depth, rise.X, width) < width) break;
        }

        // Block tops are heights at cell centres, so the patch's corner lies half a cell back on
        // both axes: height 1 with rises 0.1 and 0 gives 0.95.
        var patch = new Patch(laid.Count, columns.CornerOf(x, z), columns.CornerOf(x + width, z + depth),
            height - (rise.X + rise.Y) / 2, rise / cellSize);
        // A row that fell short has left its blocks at the end of the list; the slice keeps them
        // free for another patch.
        foreach (int block in CollectionsMarshal.AsSpan(blocks)[..(width * depth)]) patchOf[block] = patch;
        laid.Add((patch, first, width, depth));
    }

    /// <summary>
    /// Measures each top against the plane from the first block, not against the cell before, so
    /// small errors cannot add up.
    /// </summary>
    [MethodImpl(Paver.Hot)]
    int TakeRow(int block, float height, float rise, int most)
    {
        int taken = 0;
        for (; taken < most && IsFree(block) && Math.Abs(columns[block].Top - height - rise * taken) < Flatness; taken++)
        {
            blocks.Add(block);
            block = footing.Step(block, Side.East);
        }
        return taken;
    }

    /// <summary>The slope's rise per cell. A single step up is no slope.</summary>
    float Rise(int block, Side side)
    {
        // Tops of 0, 0.1, 0.2 give 0.1; tops of 0, 0.3, 0.3 give 0.
        int next = footing.Step(block, side), after = footing.Step(next, side);
        float rise = columns[next].Top - columns[block].Top;
        return after != 0 && Math.Abs(columns[after].Top - columns[next].Top - rise) < Flatness ? rise : 0;
    }

    int Walk(int block, Side side, int cells) => cells == 0 ? block : Walk(footing.Step(block, side), side, cells - 1);

    /// <summary>
    /// Makes one gate per run of cells facing the same patch: neighbours A, A, none, B give A from
    /// 0 to 2 and B from 3 to 4. The walk must start at the corner that matches the side, Min or
    /// Max.
    /// </summary>
    [MethodImpl(Paver.Hot)]
    void OpenGates(Patch patch, int block, Side side, Side along, int cells)
    {
        var corner = side is Side.South or Side.West ? patch.Min : patch.Max;
        var stride = along.Direction * cellSize;
        for (int start = 0, end = 0; start < cells; start = end)
        {
            var beyond = patchOf[footing.Step(block, side)];
            // The first pass always matches, so each run covers at least one cell and the outer
            // loop moves on.
            for (; end < cells && patchOf[footing.Step(block, side)] == beyond; end++) block = footing.Step(block, along);
            if (beyond is not null) patch.Gates.Add(new Gate(beyond, side, corner + stride * start, corner + stride * end));
        }
    }
}
