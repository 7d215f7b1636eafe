/*
 * Gathers the clock, randomness, HTTP handler and device services in one record, whose properties
 * are all required and init-only, so a host names each when it is built and keeps it afterwards.
 */
namespace Tavelo.Engine;

/// <summary>Everything that the engine takes from the machine it runs on.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required HttpMessageHandler Http { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IDevice Device { get; init; }
    public required ICamera Camera { get; init; }
    public required IGallery Gallery { get; init; }
    public required IVideoPlayer Video { get; init; }
    public required INotifications Notifications { get; init; }
    public required ILocation Location { get; init; }
}
