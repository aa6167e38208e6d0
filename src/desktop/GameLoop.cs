/*
 * Runs frames until a quit signal or the closing window ends the loop. Both are checked only
 * between frames, so a frame that has begun is finished first.
 */
using System.Diagnostics;

namespace ToteTown.Desktop;

/// <summary>Steps and draws the game in real time, and rests while the window is minimised.</summary>
sealed class GameLoop(GameEngine engine, GameWindow window, ScreenPainter painter, WindowInput input)
{
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(100);

    readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    bool isPaused;
    bool isFocused = true;

    public void RunUntil(QuitSignal quit)
    {
        while (!quit.IsRaised && !window.IsClosing)
        {
            // The fields hold what the engine was last told, so it hears of changes alone. A
            // window that opens unfocused is reported on the first pass.
            if (window.IsFocused != isFocused) engine.SetFocused(isFocused = !isFocused);
            if (window.IsMinimised != isPaused) engine.SetPaused(isPaused = !isPaused);
            if (isPaused) window.Rest(Nap);
            else RunFrame();
        }
    }

    void RunFrame()
    {
        float seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
        sinceLastFrame.Restart();
        engine.Step(seconds);
        if (input.AsksForFullScreen) window.ToggleFullScreen();
        window.LimitFrameRate(Display.TargetFrameRate);
        window.Show(painter);
    }
}
