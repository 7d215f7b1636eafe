using Xunit.Abstractions;

namespace Tavelo.App.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int ActionsPerSeed = 1000;

    /// <summary>
    /// Seeds that once found a fault: a switch of the ordering game while an item went back to its place, or an item taken
    /// or made a target on its way there; a new screen opened, a screen called back or the window turned during a slide,
    /// which left no screen in view; and a screen link followed as a show came in, or a developer's reset during an event,
    /// which put a screen or the navigation bar over its slot.
    /// </summary>
    private static readonly int[] Found = [361, 999, 21, 31, 57, 97, 240, 252, 181, 106, 998, 1030, 2213];

    private static readonly string? Range = Environment.GetEnvironmentVariable("TAVELO_MONKEY_SEEDS");

    /// <summary>A few seeds, or the range in TAVELO_MONKEY_SEEDS: 1-1000 makes a million actions.</summary>
    public static TheoryData<int> Seeds()
    {
        var range = (Range ?? "1-12").Split('-').Select(int.Parse).ToArray();
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
    }

    /// <summary>The monkey's seeds, and those that found faults unless a range is given.</summary>
    public static TheoryData<int> MonkeySeeds() => Range is null ? [.. Seeds(), .. Found] : Seeds();

    [Theory]
    [MemberData(nameof(MonkeySeeds))]
    public void WhateverThePlayerDoesOneScreenIsUpAndNothingFails(int seed)
    {
        var devices = new FakeDevices { Language = LocalizationService.Languages[seed % LocalizationService.Languages.Count] };
        using var phone = Phone.AtWelcome(new PhoneSetup { Seed = seed, Promotions = seed % 2 == 0, Devices = devices, ComparesDrawings = true });
        if (seed % 3 > 0) phone.LogIn(seed % 3 == 1 ? Phone.SamplePlayer : Phone.SampleDeveloper);
        if (seed % 4 == 0) phone.Wire.Latency = TimeSpan.FromSeconds(0.3);
        var monkey = new Monkey(phone, new Random(seed));

        monkey.Play(ActionsPerSeed);

        output.WriteLine($"Visited: {string.Join(' ', monkey.Visited.Order())}");
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void DamagedRepliesAndFramesADroppedSocketAndALostServerNeitherStopTheAppNorCostTheAccount(int seed)
    {
        using var first = Phone.AtHome(new PhoneSetup { Seed = seed, Promotions = true });
        var account = Services.Keys.GetAccount();
        var vandal = new Vandal(new Random(seed));

        using var phone = first.Relaunch();
        phone.WaitForScreen("[home]");
        foreach (var server in (string[])["/prod/api", "/prod/kvd", "/negotiate"]) phone.Wire.Rewrite(server, vandal.MaybeDamage);
        var pin = seed % 4 == 0 ? $"300{1 + seed / 4 % 3}" : "1000";
        phone.Do(() =>
        {
            Services.Keys.SaveKeyString(KeysService.pin, pin, encrypted: false);
            EventsService.OnSynchroCompleted.Raise();
            ScreensManager.Instance.Open("[syncing]");
        });
        // Now and then the socket drops, and one show in three loses its server for a minute halfway through.
        var stopsAt = seed % 3 == 0 ? 60 + seed * 7 % 240 : -1;
        IDisposable? serverDown = null;
        for (var second = 0; second < 360; second++)
        {
            if (second % 97 == seed % 97) phone.Venue.DropSockets(pin);
            if (second == stopsAt)
            {
                serverDown = phone.Wire.Fail("/");
                phone.Venue.DropSockets(pin);
            }

            if (second == stopsAt + 60) serverDown?.Dispose();
            phone.Venue.Publish(pin, vandal.Frame(phone.PlayerId));
            phone.Advance(seconds: 1);
            vandal.Poke(phone);
        }

        Assert.Equal(account, Services.Keys.GetAccount());
    }
}
