using System.Numerics;
using SkiaSharp;

namespace Tavelo.App.Tests;

/// <summary>Uses the phone at random, the same way for the same seed, and checks after each action that one screen is up.</summary>
internal sealed class Monkey(Phone phone, Random random)
{
    private static readonly string[] Pins =
        ["1000", "1001", "1002", "1003", "1004", "1005", "1006", "1007", "1008", "1009", "1100", "2000", "3001", "3002", "3003", "0000"];

    private static readonly string[] Words =
    [
        "Nora", "x", "7", "600123456", "ape@example.com", Phone.SamplePlayer, "tavelo-demo", " ", "<b>{user}</b>", "-1",
        "Ñandú 日本語 مرحبا 👨‍👩‍👧‍👦", new('w', 300),
    ];

    private static readonly SKSizeI[] Displays = [Rig.PhoneSize, Rig.PhoneSize, new(768, 1024), new(900, 438), new(200, 900)];

    private readonly Queue<string> trail = [];

    /// <summary>The screens, slots, panels and popups that it has seen.</summary>
    public HashSet<string> Visited { get; } = [];

    public void Play(int actions)
    {
        for (var done = 0; done < actions; done++)
        {
            try
            {
                Act();
                if (random.Next(20) == 0) CheckDrawing();
                CheckScreens();
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"Action {done}, after: {string.Join("; ", trail)}", failure);
            }
        }
    }

    private void Act()
    {
        switch (random.Next(200))
        {
            case < 40 when phone.Devices.VideoIsPlaying: Note("end video"); phone.Devices.EndVideo(wasShown: random.Next(4) > 0); break;
            case var _ when phone.Devices.VideoIsPlaying: Wait(3); break;
            case < 84: TapAControl(); break;
            case < 96: phone.Tap(Note(AnyPoint())); break;
            case < 116: Drag(Note(random.Next(2) == 0 ? AnyPoint() : AnyOf<IDragHandler>()), AnyPoint(), random.NextDouble() * 0.3); break;
            case < 136: phone.Type(Note(Pick(phone.Screens.Contains("[pin]") ? Pins : Words))); break;
            case < 148: phone.Press(Note(Key.Enter)); break;
            case < 160: phone.Press(Note(Pick(Enum.GetValues<Key>())), shift: random.Next(4) == 0); break;
            case < 164: phone.Stage.Pointer.Wheel(Note(random.Next(-4, 5))); break;
            case < 186: Wait(0.8); break;
            case < 196: Wait(8); break;
            case < 197: phone.Frame(Note(TimeSpan.FromSeconds(random.NextDouble() * 20))); break;
            case < 198:
                // The window draws a resize after a frame.
                phone.Stage.Scaler.Display = Note(Pick(Displays));
                phone.Frame();
                break;
            case < 199: phone.Minimise(Note(random.NextDouble())); break;
            default: phone.Devices.Clipboard = Pick(Words); break;
        }
    }

    /// <summary>A drag of less than a tenth of a second is a flick, whose press, moves and release come within one frame.</summary>
    private void Drag(Vector2 from, Vector2 to, double seconds)
    {
        if (seconds < 0.1) phone.Flick(from, to);
        else phone.Drag(from, to, seconds);
    }

    private void Wait(double longest) => phone.Advance(Note(Math.Round(random.NextDouble() * longest, 2)));

    private void TapAControl()
    {
        var controls = phone.Shown<IPressHandler>().Where(IsWithinReach).ToArray();
        if (controls.Length == 0) return;

        var control = Pick(controls);
        Note(control.Node.Name ?? control.Node.ActiveTree().Select(node => node.Get<Label>()?.Text).FirstOrDefault(text => text is not null));
        for (var taps = random.Next(8) == 0 ? 2 : 1; taps > 0; taps--) phone.Tap(phone.CenterOf(control));
    }

    private bool IsWithinReach(IElement control) => phone.Stage.Pointer.NodeAt(phone.CenterOf(control))?.Lineage().Contains(control.Node) == true;

    private Vector2 AnyOf<T>() where T : IElement => phone.Shown<T>().ToArray() is { Length: > 0 } all ? phone.CenterOf(Pick(all)) : AnyPoint();

    private Vector2 AnyPoint() => new(random.Next(phone.Stage.Scaler.Display.Width), random.Next(phone.Stage.Scaler.Display.Height));

    private void CheckScreens()
    {
        var staying = phone.Shown<TaveloScreen>().Where(screen => !screen.IsLeaving).Select(screen => screen.GetType().Name).ToList();
        Visited.UnionWith(staying);
        Visited.UnionWith(phone.Shown<Component>().Where(IsOver).Select(part => part.GetType().Name));

        // The error about an unknown PIN stands alone.
        if (staying.Count == 0 && phone.Shown<ErrorScreen>().Any()) return;
        Assert.True(staying.Count == 1, $"The screens up are: [{string.Join(", ", staying)}].");
    }

    /// <summary>What opens over the screens.</summary>
    private static bool IsOver(Component part) => part is SlideUpPanel or PickerPanel or SideMenuScreen or Logger or PopupScreen or DeleteAccountScreen;

    private void CheckDrawing()
    {
        // A video's black cover is up for a moment before it plays.
        if (phone.IsBlank() && !phone.Shown<VideoRoundTrip>().Any()) Assert.Fail($"The window is blank, at {phone.Stage.Scaler.Display}: {Scene()}.");
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private T Note<T>(T what)
    {
        trail.Enqueue($"{Scene()} {what}");
        if (trail.Count > 12) trail.Dequeue();
        return what;
    }

    /// <summary>The shown screens, with the place of one that slides and a mark on one that leaves, and the slot.</summary>
    private string Scene() => string.Join('+', phone.Screens.Select(key => ScreensManager.Instance.GetScreen(key) switch
    {
        { Node.X: 0 } => key,
        var sliding => $"{key}@{sliding.Node.X:0}{(sliding.IsLeaving ? "<" : "")}",
    })) + phone.Slot?.data.type;
}
