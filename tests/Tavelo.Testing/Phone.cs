using Microsoft.Extensions.Time.Testing;
using Tavelo.App.Scenes;
using Tavelo.App.Scripts;
using Tavelo.StandIn;
using Tavelo.StandIn.Shows;

namespace Tavelo.Testing;

/// <summary>The whole app without a window, against a stand-in of its own. The hub is static, so one phone runs at a time.</summary>
public sealed class Phone : Rig
{
    public const string SamplePlayer = "player@example.com";
    public const string SampleDeveloper = "developer@example.com";

    private const double LongestShow = 420;

    private readonly PhoneSetup setup;
    private readonly FakeTimeProvider serverClock;
    private bool isOff;

    private Phone(PhoneSetup setup, FakeTimeProvider clock, Wire wire, FakeTimeProvider serverClock, StandInServer standIn)
        : base(clock, setup.Devices, wire, setup.Seed, setup.ComparesDrawings)
    {
        (this.setup, this.serverClock, Wire, StandIn) = (setup, serverClock, wire, standIn);
        Stage.Lifetime.Listen(EventsService.OnPhaseBegin, (slot, phase) =>
        {
            var begun = Services.Timeline.Slots[slot];
            Phases.Add((begun.data.type, begun.phases.ElementAtOrDefault(phase)?.data.phase ?? ""));
        });
        TaveloApp.Launch(Stage, setup.Settings(new AppSettings { Host = standIn.Address, Key = StandInOptions.WellKnownKey }));
    }

    public StandInServer StandIn { get; }

    public Venue Venue => StandIn.Venue;

    public Wire Wire { get; }

    /// <summary>The stand-in's date and time.</summary>
    public DateTimeOffset ServerTime => serverClock.GetLocalNow();

    /// <summary>Every phase that has begun, with its slot's type.</summary>
    public List<(string Slot, string Phase)> Phases { get; } = [];

    public string PlayerId => Services.Player.Id;

    /// <summary>The keys of the shown screens: one at rest, two during a slide, none while a slot is up.</summary>
    public IEnumerable<string> Screens =>
        ScreensManager.Exists ? ScreensManager.Instance.screens.Where(entry => entry.Value.IsShown).Select(entry => entry.Key) : [];

    public TaveloSlot? Slot => Services.Timeline.Slots.FirstOrDefault(slot => slot.IsShown);

    protected override bool IsQuiet => Wire.Waiting == Stage.MainThread.InFlight && StandIn.SocketTraffic == SocketTraffic;

    private (long Received, long Sent) SocketTraffic =>
        Stage.Network.Sockets.Aggregate((0L, 0L), (sum, socket) => (sum.Item1 + socket.MessagesReceived, sum.Item2 + socket.MessagesSent));

    /// <summary>Launches the app on a new device. No frame has run yet, so the wire can still be prepared.</summary>
    public static Phone Launch(PhoneSetup? setup = null)
    {
        setup ??= new PhoneSetup();
        var (clock, serverClock) = (new FakeTimeProvider(setup.Time), new FakeTimeProvider(setup.Time + setup.ServerAhead));
        var options = new StandInOptions { Port = 0, Clock = serverClock, PasswordIterations = 1, Promotions = setup.Promotions };
        return new Phone(setup, clock, new Wire(clock), serverClock, Task.Run(() => StandInServer.StartAsync(options)).Result);
    }

    public static Phone AtWelcome(PhoneSetup? setup = null) => Launch(setup).Then(phone => phone.WaitForScreen("[welcome]"));

    /// <summary>The sample player, logged in and on the home screen.</summary>
    public static Phone AtHome(PhoneSetup? setup = null) => AtWelcome(setup).Then(phone =>
    {
        phone.LogIn(SamplePlayer);
        phone.WaitForScreen("[home]");
    });

    /// <summary>The sample developer, on the home screen of the environment in use.</summary>
    public static Phone DeveloperAtHome(PhoneSetup? setup = null) => AtWelcome(setup).Then(phone =>
    {
        phone.LogIn(SampleDeveloper);
        phone.WaitForScreen("[environment]");
        phone.TapText("gl_continue");
        phone.WaitForScreen("[home]");
    });

    /// <summary>A newcomer who has joined a live show and waits for it to start.</summary>
    public static Phone JoinedTo(string pin, PhoneSetup? setup = null) => AtWelcome(setup).Then(phone => phone.JoinAsNewcomer(pin));

    /// <summary>Closes the app and launches it again, on the same device and stand-in.</summary>
    public Phone Relaunch()
    {
        SwitchOff();
        return new Phone(setup, Clock, new Wire(Clock), serverClock, StandIn);
    }

    /// <summary>From the welcome screen.</summary>
    public void LogIn(string email, string password = StandInOptions.DefaultSamplePassword)
    {
        Tap("login");
        WaitForScreen("[login]");
        Type(email);
        Press(Key.Tab);
        Type(password);
        TapText("gl_acceptterms");
        Press(Key.Enter);
    }

    /// <summary>From the welcome or home screen.</summary>
    public void EnterPin(string pin)
    {
        Press(Key.Enter);
        WaitForScreen("[pin]");
        Type(pin);
    }

    /// <summary>From the welcome screen, through the quick registration, until that has slid away.</summary>
    public void JoinAsNewcomer(string pin, string name = "Nora")
    {
        EnterPin(pin);
        GiveName(name);
    }

    public void GiveName(string name)
    {
        WaitForScreen("[SoftEnterName]");
        Type(name);
        Press(Key.Enter);
        WaitForScreen("[SoftEnterAvatar]");
        Press(Key.Enter);
        WaitUntil(() => !Screens.Contains("[SoftEnterAvatar]"));
    }

    /// <summary>Taps the text of a key, in the phone's language.</summary>
    public void TapText(string key) => Tap(Plainly(key));

    public bool ShowsText(string key) => Shows(Plainly(key));

    public void WaitForText(string key, double seconds = 30) => WaitUntil(() => ShowsText(key), seconds, key);

    /// <summary>Until a screen is the only one shown, and at rest.</summary>
    public void WaitForScreen(string key, double seconds = 30) =>
        WaitUntil(() => Screens.SequenceEqual([key]) && ScreensManager.Instance.GetScreen(key).Node.X == 0, seconds, key);

    public void WaitForSlot(string type) => WaitUntil(() => Slot?.data.type == type && Slot.Node.X == 0, LongestShow, $"the {type} slot");

    /// <summary>Until the frame in which the next phase of this name begins.</summary>
    public void WaitForPhase(string name)
    {
        var before = Phases.Count;
        WaitUntil(() => Phases.Skip(before).Any(begun => begun.Phase == name), LongestShow, $"the {name} phase");

        // What the phase has sent is at the stand-in when this returns.
        WaitUntilQuiet();
    }

    public override void Dispose()
    {
        if (isOff) return;

        try
        {
            SwitchOff();
        }
        finally
        {
            Task.Run(() => StandIn.DisposeAsync().AsTask()).Wait();
        }
    }

    protected override string Scene => $"on {string.Join(" and ", Screens.DefaultIfEmpty("no screen"))}{(Slot is { } slot ? $" with the {slot.data.type} slot" : "")}";

    protected override void MoveClock(TimeSpan by)
    {
        base.MoveClock(by);
        serverClock.Advance(by);
        Wire.Release();
    }

    private static string Plainly(string key) => new Label { IsRich = true, Text = App.Scripts.Texts.Localized(key) }.PlainText;

    private void SwitchOff()
    {
        isOff = true;
        base.Dispose();
        Wire.Dispose();
    }

    /// <summary>Takes a new phone some way, and shuts it down if that fails, so that the next test finds the hub clean.</summary>
    public Phone Then(Action<Phone> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
