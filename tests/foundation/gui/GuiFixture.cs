/*
 * Each test gets its own instance, so engine, canvas and recorded calls start afresh, while the
 * two sprites are shared. Tests record what happens through Note or the list itself and compare
 * the joined text of Calls.
 */
namespace ToteTown.Tests.Gui;

/// <summary>An engine with a canvas, a record of calls, and small pieces to build screens from.</summary>
public abstract class GuiFixture : IDisposable
{
    /// <summary>
    /// The sprites differ in size, so a picture shown at its own size reveals which one it holds.
    /// </summary>
    protected static readonly Sprite Lit = Sprite.Painted(40, 40, _ => { });
    protected static readonly Sprite Unlit = Sprite.Painted(30, 30, _ => { });

    protected readonly TestEngine engine = new() { FrameLength = 0.02f };
    /// <summary>
    /// Initializers run from top to bottom, so the engine exists before the canvas is created, and
    /// both exist before a derived constructor runs.
    /// </summary>
    protected readonly Canvas canvas = Canvas.Create("canvas");
    protected readonly List<string> calls = [];

    protected string Calls => string.Join(' ', calls);

    protected bool IsPaused => Clock.TimeScale == 0;

    public void Dispose()
    {
        engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RectTransform Patch(RectTransform parent, float x = 0, float y = 0, string name = "patch")
    {
        var rect = parent.AddChild(name).Pin(Anchor.Center, new(x, y), new(60, 60));
        // As a raycast target, the patch can be hit by taps.
        rect.Add(new Image { RaycastTarget = true });
        return rect;
    }

    protected RectTransform Patch(float x = 0, float y = 0) => Patch(canvas.RectTransform, x, y);

    protected Action Note(string call) => () => calls.Add(call);

    protected void LoadEmptyScene()
    {
        Scene.Register("empty", () => { });
        Scene.Load("empty");
        // One frame runs so that the caller goes on in the new scene.
        engine.Step();
    }
}
