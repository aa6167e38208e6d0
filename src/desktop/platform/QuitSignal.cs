using System.Runtime.InteropServices;

namespace ToteTown.Desktop.Platform;

/// <summary>Turns the system's requests to stop into a flag, so that the game can finish its frame and save.</summary>
sealed class QuitSignal : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool isRaised;

    public QuitSignal() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM)];

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = isRaised = true);
}
