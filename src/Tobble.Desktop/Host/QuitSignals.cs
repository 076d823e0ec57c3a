using System.Runtime.InteropServices;

namespace Tobble.Desktop;

/// <summary>Turns the signals that end a process into an ordinary quit, so that the game gets to save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        Catch(PosixSignal.SIGINT),
        Catch(PosixSignal.SIGTERM),
        Catch(PosixSignal.SIGHUP),
    ];

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private static PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            static context =>
            {
                context.Cancel = true;
                App.Quit();
            }
        );
}
