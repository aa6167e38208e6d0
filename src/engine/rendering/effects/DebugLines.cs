/*
 * Collects lines during a frame and draws them as ribbons that face the camera. Add, Current and
 * Draw all go through OfThisFrame, which empties the list on its first use in a new frame.
 */
namespace ToteTown.Engine.Rendering.Effects;

/// <summary>Thin lines for developers, each shown in the frame in which it is added.</summary>
public static class DebugLines
{
    const float WidthPerDistance = 0.003f;

    static readonly EngineLocal<List<DebugLine>> Lines = new(() => []);
    static readonly EngineLocal<long> Frame = new();

    public static IReadOnlyList<DebugLine> Current => OfThisFrame;

    static List<DebugLine> OfThisFrame
    {
        get
        {
            if (Frame.Value != Clock.Frame) Lines.Value.Clear();
            Frame.Value = Clock.Frame;
            return Lines.Value;
        }
    }

    public static void Add(Vector3 from, Vector3 to, Color color) => OfThisFrame.Add(new(from, to, color));

    internal static void Draw(RenderList list)
    {
        var eye = list.View.Position;
        // Width grows with distance to cancel perspective: 0.03 at 10 units, 0.3 at 100. Each end
        // has its own, so a long line looks evenly thin.
        RibbonPoint End(Vector3 point, Color color) => new(point, Vector3.Distance(point, eye) * WidthPerDistance, color);

        foreach (var (from, to, color) in OfThisFrame)
            list.Ribbons.Add([End(from, color), End(to, color)], Material.Default, eye);
    }
}

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);
