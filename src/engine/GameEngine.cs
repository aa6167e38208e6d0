/*
 * Claims the single static slot on construction, then expects Step once per frame until Dispose
 * gives the slot up. Step settles scenes and newcomers, polls input, runs the physics steps that
 * are due, then the frame, late and end-of-frame work, and finally destruction and saving. Other
 * engine code reaches the subsystems through Current.
 */
namespace ToteTown.Engine;

/// <summary>The running engine: owns every subsystem and steps them through a frame. A process holds one at a time.</summary>
public sealed class GameEngine : IDisposable
{
    static GameEngine? current;

    /// <summary>
    /// Filled by ForgetAtShutdown when an EngineLocal is first set under this engine, and emptied
    /// of meaning by Dispose, which resets each one.
    /// </summary>
    readonly List<IEngineLocal> locals = [];
    readonly EventSystem pointerEvents = new();

    public GameEngine(EngineOptions options)
    {
        if (current is not null) throw new InvalidOperationException("Another engine is still running.");
        // The property initialisers have already run by this point, so the subsystems they create
        // cannot use Current in their constructors.
        current = this;
        Options = options;
        Random = new RandomSequence(options.Seed);
        Input = new InputState(options.Input);
        Save = new AutoSave(new SaveFiles(options.DataFolder, options.Calendar()));
    }

    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => current is not null;

    public EngineOptions Options { get; }

    internal FrameClock FrameClock { get; } = new();

    internal RandomSequence Random { get; }

    internal InputState Input { get; }

    internal AutoSave Save { get; }

    internal SceneGraph Graph { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal AnimatorRunner Animators { get; } = new();

    internal AudioStage Audio { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of wall time.</summary>
    public void Step(float realSeconds)
    {
        FrameClock.Advance(realSeconds);
        Scene.FinishPendingLoad();
        Components.StartNewcomers();
        Input.Poll();
        pointerEvents.Step();

        while (FrameClock.BeginPhysicsStep())
        {
            // The previous frame left the blend at PhysicsBlend, so it goes back to 1 before the
            // physics hooks look at the scene.
            Simulation.Show(blend: 1);
            Components.Run(Hook.PhysicsStep);
            Simulation.Step();
        }
        Simulation.Show(FrameClock.PhysicsBlend);

        Components.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Step();
        Animators.Step();

        Components.Run(Hook.LateFrame);
        CameraBrain.PlaceAll();
        Audio.Step(Options.AudioOutput);
        Layout.ArrangeAll();

        Routines.Resume(RoutinePhase.EndOfFrame);
        // Follows the last routines, so that what any hook or routine of this frame gave up for
        // destruction goes within the same frame.
        Graph.CarryOutDestruction();
        Save.Step();
    }

    /// <summary>Tells components that the window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        Options.AudioOutput?.IsSuspended = paused;
        Graph.Broadcast(component => component.NotifyPause(paused));
        // Flushed after the broadcast, so that what components change on being notified is
        // included.
        if (paused) Save.Flush();
    }

    public void SetFocused(bool focused) => Graph.Broadcast(component => component.NotifyFocus(focused));

    public void Dispose()
    {
        // Makes a second call harmless, and keeps an engine that no longer holds the slot from
        // clearing it.
        if (current != this) return;
        Graph.Broadcast(component => component.NotifyQuit());
        Graph.DestroyEverything();
        Options.AudioOutput?.Release();
        Save.Flush();
        foreach (var local in locals) local.Forget();
        // Cleared last, because components may still need Current while they are told to quit and
        // destroyed.
        current = null;
    }

    internal void ForgetAtShutdown(IEngineLocal local) => locals.Add(local);
}
