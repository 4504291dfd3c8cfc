/*
 * Wraps a host and passes its services through, except for the clock, to which it adds the skipped
 * seconds.
 */
namespace Quibo.Probe;

/// <summary>A real machine whose clock can be put forward.</summary>
internal sealed class HurriedHost(IHost real) : IHost, IClock
{
    public double SecondsSkipped { get; set; }

    public IDisplay Display => real.Display;

    public IGpu Gpu => real.Gpu;

    public IAudioOutput Audio => real.Audio;

    public IEventSource Events => real.Events;

    public IFiles Files => real.Files;

    /// <summary>
    /// Handing out itself makes callers see elapsed time and date move forward together.
    /// </summary>
    public IClock Clock => this;

    public INetwork Network => real.Network;

    public IShell Shell => real.Shell;

    public DeviceInfo Device => real.Device;

    public Random Random => real.Random;

    public double Elapsed => real.Clock.Elapsed + SecondsSkipped;

    public DateTimeOffset Now => real.Clock.Now.AddSeconds(SecondsSkipped);
}
