using System.Runtime.InteropServices;

namespace Tuskleaf.Desktop;

/// <summary>Makes Ctrl-C, a closed terminal and a shutdown end the game as its close button does, with a last save.</summary>
internal sealed class QuitSignals(Device device) : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            device.Quit();
        })),
    ];

    public void Dispose() => Array.ForEach(registrations, static registration => registration.Dispose());
}
