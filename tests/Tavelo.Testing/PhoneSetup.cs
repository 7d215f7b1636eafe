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

    /// <summary>
    /// Whether each frame is drawn as the window draws it, only where it changed, and compared with a drawing of everything,
    /// failing the test at the first pixel that differs. That costs a whole drawing a frame, several times what a frame costs
    /// the app, so the monkey and a set of road tests that covers every screen do it.
    /// </summary>
    public bool ComparesDrawings { get; init; }
}
