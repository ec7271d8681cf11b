using System.Runtime.InteropServices;

namespace Pondpaw.Desktop;

/// <summary>Turns the system's requests to end the process into an orderly quit. Under .NET they never reach SDL.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource received = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = [Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGINT), Register(PosixSignal.SIGHUP)];

    public CancellationToken Received => received.Token;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second Ctrl+C is left to end a game that hangs.
        context.Cancel = !(signal == PosixSignal.SIGINT && received.IsCancellationRequested);
        received.Cancel();
    });
}
