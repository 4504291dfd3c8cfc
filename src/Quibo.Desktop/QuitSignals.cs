using System.Runtime.InteropServices;

namespace Quibo.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a request to terminate into an orderly quit, which writes the save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP), Catch(PosixSignal.SIGTERM)];

    public bool HasArrived => _hasArrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    // The engine hears of it at once, so that a frame that waits for drawing stops waiting.
    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = _hasArrived = true;
        App.Quit();
    });
}
