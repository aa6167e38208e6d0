namespace ToteTown.Engine.UI;

/// <summary>Gives each active child a cell, row by row from the top, in as many centred columns as there is room for.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }

    public float Spacing { get; set; }

    /// <summary>From one cell to the next.</summary>
    public Vector2 Pitch => CellSize + new Vector2(Spacing);

    public int Columns => Math.Max(1, (int)((RectTransform.Size.X - Padding.Total.X + Spacing + 0.01f) / Pitch.X));

    public override void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Transform.ChildCount; i++) count += ActiveChild(i) is null ? 0 : 1;

        var (pitch, columns) = (Pitch, Columns);
        int rows = (count + columns - 1) / columns;
        var size = Vector2.Max(pitch * new Vector2(columns, rows) - new Vector2(Spacing), Vector2.Zero);
        var room = Enclose(size);
        var first = new Vector2(room.Center.X - size.X / 2, room.Max.Y - CellSize.Y);
        for (int i = 0, cell = 0; i < Transform.ChildCount; i++)
        {
            if (ActiveChild(i) is not { } child) continue;
            child.Size = CellSize;
            Place(child, first + pitch * new Vector2(cell % columns, -(cell / columns)));
            cell++;
        }
    }
}
