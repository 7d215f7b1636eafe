using Tavelo.App.Scripts;

namespace Tavelo.Testing;

/// <summary>What a test may choose before the headless phone is switched on.</summary>
public sealed record PhoneSetup
{
    /// <summary>What the phone's clock shows at first.</summary>
    public DateTimeOffset Time { get; init; } = new(2030, 6, 14, 20, 0, 0, TimeSpan.Zero);

    /// <summary>How far the stand-in's clock is ahead of the phone's.</summary>
    public TimeSpan ServerAhead { get; init; }

    /// <summary>Whether the stand-in greets a player with the banner and the push message.</summary>
    public bool Promotions { get; init; }

    public FakeDevices Devices { get; init; } = new();

    public Func<AppSettings, AppSettings> Settings { get; init; } = settings => settings;

    public int Seed { get; init; } = 1;
}
