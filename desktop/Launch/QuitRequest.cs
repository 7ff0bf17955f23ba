using System.Runtime.InteropServices;

namespace Reefrise.Desktop;

/// <summary>The wish to end the game, from its window, its own button or a signal, kept until the frame is over.</summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isMade;

    public QuitRequest() => signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool IsMade => isMade;

    public void Make() => isMade = true;

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Make();
    });
}
