using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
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
    private readonly bool comparesDrawings;
    private SKSurface? surface;

    // The picture that the window keeps, onto which each frame draws only what it changed.
    private SKSurface? window;
    private int framesRun;

    // A drawing for the test took the stage's call for one, which the window's picture still has to follow.
    private bool owed;

    /// <param name="comparesDrawings">
    /// Whether each frame draws, as the window does, only what changed onto the picture kept from the last, and fails unless
    /// that shows the very pixels of a drawing of everything. It costs such a drawing a frame.
    /// </param>
    public Rig(FakeTimeProvider? clock = null, FakeDevices? devices = null, HttpMessageHandler? http = null, int seed = 1, bool comparesDrawings = true)
    {
        this.comparesDrawings = comparesDrawings;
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

    /// <summary>Whether something visible had changed since the last drawing when the last frame ended, so that the window drew.</summary>
    public bool Drew { get; private set; }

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

    /// <summary>
    /// Lets what is in flight land, moves the clock and runs one frame, which a rig that compares drawings then draws. A long
    /// one is a stall.
    /// </summary>
    public void Frame(TimeSpan? length = null)
    {
        WaitUntilQuiet();
        MoveClock(length ?? FrameTime);
        WaitUntilQuiet();
        var started = Stopwatch.GetTimestamp();
        Stage.Frame();
        FrameCost = Stopwatch.GetElapsedTime(started);
        framesRun++;
        ThrowFailures();
        Drew = Stage.NeedsDraw;
        if (comparesDrawings) CompareDrawings();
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
        Fit(ref surface, Stage.Scaler.Display);
        owed |= Stage.NeedsDraw;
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
        window?.Dispose();
        ThrowFailures();
    }

    protected virtual void MoveClock(TimeSpan by) => Clock.Advance(by);

    /// <summary>What is up, to say where a fault showed.</summary>
    protected virtual string Scene => $"showing {string.Join(" | ", Texts.DefaultIfEmpty("no text"))}";

    /// <summary>A surface of the display's size, the same one if it has that size already; false if it is new.</summary>
    private static bool Fit([NotNull] ref SKSurface? surface, SKSizeI size)
    {
        if (surface?.Canvas.DeviceClipBounds.Size == size) return true;

        surface?.Dispose();
        surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        return false;
    }

    /// <summary>The box around the pixels in which two pictures of one size differ; null if none does.</summary>
    private static SKRectI? Difference(SKSurface one, SKSurface another)
    {
        using var ours = one.PeekPixels();
        using var theirs = another.PeekPixels();
        var pixels = ours.GetPixelSpan<uint>();
        var others = theirs.GetPixelSpan<uint>();
        if (pixels.SequenceEqual(others)) return null;

        var (width, box) = (ours.Width, SKRectI.Empty);
        for (var row = 0; row < ours.Height; row++)
        {
            var line = pixels.Slice(row * width, width);
            var other = others.Slice(row * width, width);
            var first = line.CommonPrefixLength(other);
            if (first == width) continue;

            var last = width - 1;
            while (line[last] == other[last]) last--;
            var differs = new SKRectI(first, row, last + 1, row + 1);
            box = box.IsEmpty ? differs : SKRectI.Union(box, differs);
        }

        return box;
    }

    /// <summary>
    /// Draws what changed onto the kept picture if the window would, and fails unless it shows what a whole drawing does:
    /// where it drew, the areas must match; where it did not, nothing may have changed unasked.
    /// </summary>
    private void CompareDrawings()
    {
        var size = Stage.Scaler.Display;
        var kept = Fit(ref window, size);
        var changed = Drew || owed || !kept ? Stage.DrawChanges(window.Canvas, kept) : [];
        owed = false;
        if (Difference(window, Draw()) is { } differs)
        {
            var drawn = changed.Count == 0 ? "nothing" : string.Join(", ", changed);
            throw new InvalidOperationException(
                $"Frame {framesRun}, at {size.Width} x {size.Height}, {Scene}: drawing {drawn} on the kept picture leaves other pixels than drawing everything, in {differs}.");
        }
    }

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
