using System.Net;
using System.Runtime.InteropServices;
using Tavelo.App.Scenes;
using Tavelo.App.Scripts;

namespace Tavelo.Desktop;

internal static class Program
{
    // Further requests to a server wait for one of these, however many there are.
    private const int ConnectionsPerServer = 32;

    // How long quitting waits for the servers to answer the app's goodbyes.
    private static readonly TimeSpan GoodbyePatience = TimeSpan.FromSeconds(1);

    private static int Main(string[] args)
    {
        NativeHeap.KeepLean();

        // Skia reads the system's fonts when it first paints. Read here, beside the window's opening, they keep the first
        // frame from waiting for them.
        _ = Task.Run(() => SKTypeface.Default);
        try
        {
            if (Options.Parse(args) is { } options) Run(options);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"tavelo: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Run(Options options)
    {
        using var log = Log.Written.Subscribe(TerminalLog.Write);
        using var quit = new CancellationTokenSource();
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);

        var folder = new DataFolder(options.DataDir);
        ICamera camera = options.Camera is { } file ? new FileCamera(file) : new SdlCamera();

        // Neither the window nor the network needs the other, and making either costs the first frame milliseconds.
        var connecting = Task.Run(() => Connect(options, quit));
        using var window = new Window("Tavelo", options.Size);

        // The first frame shows the backdrop alone, and shading it takes as long as making the stage and the scene.
        var pixels = window.PixelSize;
        _ = Task.Run(() => Kit.PrepareBackdrop(pixels));
        using var http = connecting.Result.Http;
        using var standIn = connecting.Result.StandIn;
        using var video = new VideoPlayer(window);
        var (background, glow) = (new Background(TimeProvider.System), new EdgeGlow());
        var host = new Host
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Http = standIn ?? (HttpMessageHandler)http,
            Preferences = folder.PreferencesFor(options.Host),
            Device = new DesktopDevice(window, background, glow),
            Camera = camera,
            Gallery = new DialogGallery(window),
            Video = video,
            Notifications = new DesktopNotifications(folder.DevicePreferences(), options.Notification),
            Location = new NoLocation(),
        };

        using var stage = new Stage(host, window.PixelSize);
        var settings = new AppSettings { Host = options.Host ?? LocalStandIn.Alias, Key = options.Key, Themes = options.Themes, TestData = options.TestData };
        TaveloApp.Launch(stage, TestSettings.FromEnvironment(settings));
        FrameLoop.Run(new StageView(stage, window, video, background, glow), quit.Token);
        stage.Dispose();
        stage.Network.Ended.Wait(GoodbyePatience);
        standIn?.ThrowIfFailed();
    }

    /// <summary>The network, and the stand-in in this process when no host is given, which begins to start.</summary>
    private static (SocketsHttpHandler Http, LocalStandIn? StandIn) Connect(Options options, CancellationTokenSource quit)
    {
        var http = new SocketsHttpHandler
        {
            UseCookies = false,
            UseProxy = options.Host is { IsLoopback: false },
            AutomaticDecompression = DecompressionMethods.All,
            MaxConnectionsPerServer = ConnectionsPerServer,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        return (http, options.Host is null ? new LocalStandIn(options, http, failed: quit.Cancel) : null);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends the process the hard way.
            context.Cancel = !quit.IsCancellationRequested;
            quit.Cancel();
        });
}
