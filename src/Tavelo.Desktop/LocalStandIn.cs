using Tavelo.StandIn;

namespace Tavelo.Desktop;

/// <summary>
/// The stand-in in this process. It starts beside the first frames, before its port is known, so the app knows it as
/// <see cref="Alias"/>: requests to that address wait for the start and are then sent on.
/// </summary>
internal sealed class LocalStandIn : DelegatingHandler
{
    public static readonly Uri Alias = new("http://stand-in.localhost/");

    private readonly Task<StandInServer> starting;

    public LocalStandIn(Options options, HttpMessageHandler network, Action failed) : base(network)
    {
        var settings = new StandInOptions
        {
            DataDir = options.DataDir,
            Key = options.Key,
            SamplePassword = Environment.GetEnvironmentVariable("TAVELO_SAMPLE_PASSWORD") ?? StandInOptions.DefaultSamplePassword,
            Console = Console.Out,
        };
        starting = Task.Run(() => StandInServer.StartAsync(settings));
        starting.ContinueWith(_ => failed(), TaskContinuationOptions.OnlyOnFaulted);
    }

    public void ThrowIfFailed()
    {
        if (starting.Exception?.InnerException is { } error) throw new StartupException($"The stand-in could not start: {error.Message}");
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        if (request.RequestUri?.Host == Alias.Host)
            request.RequestUri = new Uri((await starting).Address, request.RequestUri.PathAndQuery);
        return await base.SendAsync(request, cancel);
    }

    protected override void Dispose(bool disposing)
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully) starting.Result.DisposeAsync().AsTask().Wait();
        base.Dispose(disposing);
    }
}
