using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tavelo.Testing;

/// <summary>
/// A stage without a window: a manual clock, real pointer routing and real drawing. An exception that the app
/// did not handle fails the test at the next frame, unless the test takes it.
/// </summary>
public class Rig : IDisposable
{
    /// <summary>Fifty frames a second, so that round times fall on frames.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    public static readonly SKSizeI PhoneSize = new(438, 900);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly IDisposable listening;
    private readonly List<Exception> failures = [];
    private SKSurface? surface;

    public Rig(FakeTimeProvider? clock = null, FakeDevices? devices = null, HttpMessageHandler? http = null, int seed = 1)
    {
        Clock = clock ?? new FakeTimeProvider();
        Devices = devices ?? new FakeDevices();
        var host = new Host
        {
            Clock = Clock,
            Random = new Random(seed),
            Http = http ?? new SocketsHttpHandler(),
            Preferences = Devices,
            Device = Devices,
            Camera = Devices,
            Gallery = Devices,
            Video = Devices,
            Notifications = Devices,
            Location = Devices,
        };
        Stage = Devices.Stage = new Stage(host, PhoneSize);
        listening = Log.Written.Subscribe(entry =>
        {
            Logged.Add(entry);
            if (entry.Exception is { } failure) failures.Add(failure);
        });
    }

    public Stage Stage { get; }

    public FakeTimeProvider Clock { get; }

    public FakeDevices Devices { get; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>How long the last frame took on the main thread, without the waits for what was in flight.</summary>
    public TimeSpan FrameCost { get; private set; }

    /// <summary>The lines logged as warnings or errors.</summary>
    public IEnumerable<string> Complaints => Logged.Where(entry => entry.Level > LogLevel.Information).Select(entry => entry.Message);

    /// <summary>The texts of all shown labels and fields, back to front, covered or not.</summary>
    public IEnumerable<string> Texts => Stage.Root.ActiveTree().Select(TextOf).OfType<string>();

    /// <summary>Whether nothing is under way on another thread, so that the clock may move.</summary>
    protected virtual bool IsQuiet => Stage.MainThread.InFlight == 0;

    /// <summary>Runs app code on the stage's main thread.</summary>
    public void Do(Action action)
    {
        Stage.Run(action);
        ThrowFailures();
    }

    /// <summary>Lets what is in flight land, moves the clock and runs one frame. A long one is a stall.</summary>
    public void Frame(TimeSpan? length = null)
    {
        WaitUntilQuiet();
        MoveClock(length ?? FrameTime);
        WaitUntilQuiet();
        var started = Stopwatch.GetTimestamp();
        Stage.Frame();
        FrameCost = Stopwatch.GetElapsedTime(started);
        ThrowFailures();
    }

    public void Advance(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameTime.TotalSeconds); frames > 0; frames--) Frame();
    }

    /// <summary>Runs frames until something holds, and fails if it does not within the given seconds of the manual clock.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Stage.Now + seconds; !condition(); Frame())
            if (Stage.Now > deadline) throw new TimeoutException($"Waited {seconds} s for {what}. {Describe()}");
    }

    public bool Shows(string text) => Texts.Contains(text);

    public void WaitFor(string text, double seconds = 30) => WaitUntil(() => Shows(text), seconds, $"\"{text}\"");

    /// <summary>The topmost shown node with this text or name.</summary>
    public Node Find(string textOrName) =>
        Stage.Root.ActiveTree().LastOrDefault(node => node.Name == textOrName || TextOf(node) == textOrName)
        ?? throw new InvalidOperationException($"Nothing shown is called \"{textOrName}\". {Describe()}");

    /// <summary>The shown components of a type, back to front.</summary>
    public IEnumerable<T> Shown<T>() => Stage.Root.ActiveTree().SelectMany(node => node.Components.OfType<T>());

    public Vector2 CenterOf(IElement element)
    {
        Stage.LayOut();
        return element.Node.DisplayBounds.Center();
    }

    /// <summary>Scrolls to a text or name if need be and taps where it is. Whatever lies over it takes the tap.</summary>
    public void Tap(string textOrName) => Tap(Find(textOrName));

    public void Tap(IElement element)
    {
        foreach (var node in element.Node.Lineage()) node.Get<ScrollView>()?.Reveal(element.Node);
        Tap(CenterOf(element));
    }

    public void Tap(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Stage.Pointer.Release(point);
        Frame();
    }

    /// <summary>Presses, moves in a straight line over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.2) =>
        Stroke(from, to, Math.Max(1, (int)Math.Round(seconds / FrameTime.TotalSeconds)), framed: true);

    /// <summary>Presses, moves in a straight line and releases within one frame, as a quick hand does in the window.</summary>
    public void Flick(Vector2 from, Vector2 to, int moves = 3) => Stroke(from, to, moves, framed: false);

    public void Type(string text)
    {
        Stage.Keyboard.Type(text);
        Frame();
    }

    public void Press(Key key, bool shift = false)
    {
        Stage.Keyboard.Press(key, shift);
        Frame();
    }

    /// <summary>Puts the app in the background for a while and brings it back.</summary>
    public void Minimise(double seconds = 1)
    {
        Do(() => Stage.Paused.Raise(true));
        Advance(seconds);
        Do(() => Stage.Paused.Raise(false));
        Frame();
    }

    /// <summary>Draws the stage as the window would. The surface is the rig's and is reused.</summary>
    public SKSurface Draw()
    {
        var size = Stage.Scaler.Display;
        if (surface?.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        }

        Stage.Draw(surface.Canvas);
        ThrowFailures();
        return surface;
    }

    /// <summary>Draws the stage and tells whether it shows the background alone: every row one colour, give or take a shade.</summary>
    public bool IsBlank()
    {
        using var pixels = Draw().PeekPixels();
        var colours = pixels.GetPixelSpan<uint>();
        var width = pixels.Width;
        for (var row = 0; row < colours.Length; row += width * 4)
        {
            foreach (var colour in colours.Slice(row, width))
                if (!IsNear(colour, colours[row])) return false;
        }

        return true;
    }

    public SKBitmap Screenshot()
    {
        using var image = Draw().Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>Runs something that is expected to make the app fail, and returns the failures.</summary>
    public IReadOnlyList<Exception> Expecting(Action failing)
    {
        try
        {
            failing();
            ThrowFailures();
            return [];
        }
        catch (AggregateException thrown)
        {
            return thrown.InnerExceptions;
        }
    }

    /// <summary>Shuts the app down as the window does, letting the servers answer its goodbyes.</summary>
    public virtual void Dispose()
    {
        Stage.Dispose();
        Stage.Network.Ended.Wait(Patience);
        listening.Dispose();
        surface?.Dispose();
        ThrowFailures();
    }

    protected virtual void MoveClock(TimeSpan by) => Clock.Advance(by);

    private void Stroke(Vector2 from, Vector2 to, int moves, bool framed)
    {
        Stage.Pointer.Press(from);
        for (var move = 1; move <= moves; move++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)move / moves));
            if (framed) Frame();
        }

        Stage.Pointer.Release(to);
        Frame();
    }

    private static bool IsNear(uint one, uint other) =>
        Enumerable.Range(0, 4).All(channel => Math.Abs((int)(one >> (channel * 8) & 0xFF) - (int)(other >> (channel * 8) & 0xFF)) < 16);

    private static string? TextOf(Node node) => node.Get<Label>()?.PlainText ?? node.Get<TextField>()?.Text;

    private string Describe() => $"Shown: {string.Join(" | ", Texts)}. Complaints: {string.Join(" | ", Complaints.TakeLast(5))}";

    protected void WaitUntilQuiet()
    {
        var started = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); !IsQuiet; spinner.SpinOnce(sleep1Threshold: 200))
            if (Stopwatch.GetElapsedTime(started) > Patience) throw new TimeoutException("What was in flight never landed.");
    }

    private void ThrowFailures()
    {
        if (failures.Count == 0) return;

        var thrown = new AggregateException(failures);
        failures.Clear();
        throw thrown;
    }
}
