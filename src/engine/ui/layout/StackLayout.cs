/*
 * Measures the active children, hands that size to Enclose, then walks them again, placing each at
 * a moving edge along the stack and by Alignment across it.
 */
namespace ToteTown.Engine.UI;

/// <summary>Lines up its active children at their own sizes: in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public override void Arrange()
    {
        // Measured first because Enclose may resize the rectangle, and the slack shared out by
        // Alignment depends on the result.
        var size = Measure();
        var room = Enclose(size);
        var start = room.Min + (room.Size - size) * Alignment;
        float next = IsVertical ? start.Y + size.Y : start.X;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (ActiveChild(i) is not { } child) continue;
            var aligned = room.Min + (room.Size - child.Size) * Alignment;
            Place(child, IsVertical ? aligned with { Y = next - child.Size.Y } : aligned with { X = next });
            next += IsVertical ? -child.Size.Y - Spacing : child.Size.X + Spacing;
        }
    }

    Vector2 Measure()
    {
        // Starting one gap short leaves gaps only between children: widths 10 and 20 with spacing
        // 5 give -5 + 15 + 25 = 35. With no children the final Max lifts the negative sum to zero.
        Vector2 sum = new(-Spacing), largest = Vector2.Zero;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (ActiveChild(i) is not { } child) continue;
            sum += child.Size + new Vector2(Spacing);
            largest = Vector2.Max(largest, child.Size);
        }
        return Vector2.Max(IsVertical ? largest with { Y = sum.Y } : largest with { X = sum.X }, Vector2.Zero);
    }
}
