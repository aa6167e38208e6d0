/*
 * Links each block to the neighbours within a step's height, then strips away standing room near
 * edges. The links stay fixed after the first pass over the grid, while canStand shrinks, and Step
 * reads both, so a link to a lost block reads as 0.
 */
using System.Runtime.CompilerServices;

namespace ToteTown.Engine.Navigation.Baking;

/// <summary>Which block tops a walker can stand on, and where a step to each side leads from them.</summary>
sealed class Footing
{
    readonly Columns columns;
    readonly NavSettings settings;
    readonly int[] steps;
    bool[] canStand;

    [MethodImpl(Paver.Hot)]
    public Footing(Columns columns, NavSettings settings)
    {
        (this.columns, this.settings) = (columns, settings);
        steps = new int[columns.BlockCount * Sides.Count];
        canStand = new bool[columns.BlockCount];
        for (int z = 0; z < columns.Depth; z++)
        {
            for (int x = 0; x < columns.Width; x++) Connect(x, z);
        }
        // One pass takes off one ring of cells: a radius of 0.6 with cells of 0.5 needs two, a
        // radius of 0 none.
        for (float margin = 0; margin < settings.AgentRadius; margin += settings.CellSize) KeepOffEdges();
    }

    public bool CanStand(int block) => canStand[block];

    /// <summary>The block that a step leads to, or 0.</summary>
    public int Step(int block, Side side) => steps[block * Sides.Count + (int)side] is var next && canStand[next] ? next : 0;

    [MethodImpl(Paver.Hot)]
    void Connect(int x, int z)
    {
        for (int block = columns.Lowest(x, z); block != 0; block = columns[block].Above)
        {
            canStand[block] = columns[block].IsGround;
            Join(block, columns.Lowest(x + 1, z), Side.East, Side.West);
            Join(block, columns.Lowest(x, z + 1), Side.North, Side.South);
        }
    }

    [MethodImpl(Paver.Hot)]
    void Join(int block, int next, Side there, Side back)
    {
        // Tops rise along the list, so the first one not too low decides. From a top at 1 with a
        // step of 0.55, it must lie between 0.45 and 1.55.
        float height = columns[block].Top;
        while (next != 0 && columns[next].Top < height - settings.StepHeight) next = columns[next].Above;
        if (next == 0 || columns[next].Top > height + settings.StepHeight) return;
        steps[block * Sides.Count + (int)there] = next;
        steps[next * Sides.Count + (int)back] = block;
    }

    [MethodImpl(Paver.Hot)]
    void KeepOffEdges()
    {
        // Step still reads the old array during the pass; writing into it would let one loss
        // spread on. A block stays only if all eight neighbours can be stood on, the diagonal ones
        // reached by way of north and south.
        bool[] isInner = new bool[canStand.Length];
        for (int block = 1; block < isInner.Length; block++)
            isInner[block] = canStand[block]
                && IsFlanked(Step(block, Side.North)) && IsFlanked(Step(block, Side.South)) && IsFlanked(block);
        canStand = isInner;
    }

    [MethodImpl(Paver.Hot)]
    bool IsFlanked(int block) => Step(block, Side.East) != 0 && Step(block, Side.West) != 0;
}
