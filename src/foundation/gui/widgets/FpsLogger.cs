/*
 * Counts frames while showFps is on. The first frame more than a second of game time after the
 * last report writes the count, colours it and starts afresh; a count equal to goodFps gets the
 * good colour.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>Shows how many frames each second of game time took.</summary>
public sealed class FpsLogger : Component
{
    public bool showFps;
    public required Label fpsText;
    public Color goodFpsColor = Color.Green;
    public Color badFpsColor = Color.Red;
    public int goodFps = 55;

    int fpsCount;
    double nextTime;

    protected override void OnFrame()
    {
        if (!showFps)
        {
            fpsText.Text = "";
            return;
        }

        fpsCount++;
        if (Clock.Time <= nextTime) return;
        fpsText.SetText($"FPS: {fpsCount}");
        fpsText.Color = fpsCount < goodFps ? badFpsColor : goodFpsColor;
        (fpsCount, nextTime) = (0, Clock.Time + 1);
    }
}
