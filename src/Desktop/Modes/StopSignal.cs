using System.Runtime.InteropServices;

namespace Everfray.Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly stop.</summary>
internal sealed class StopSignal : IDisposable
{
    private readonly ManualResetEventSlim raised = new();
    private readonly PosixSignalRegistration[] registrations;

    public StopSignal() => registrations =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, Raise), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Raise)];

    public bool IsRaised => raised.IsSet;

    public void Wait() => raised.Wait();

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second signal is let through, in case the orderly way is stuck.
    private void Raise(PosixSignalContext signal)
    {
        signal.Cancel = !raised.IsSet;
        raised.Set();
    }
}
