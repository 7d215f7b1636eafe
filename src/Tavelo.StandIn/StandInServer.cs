using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Feed;
using Tavelo.StandIn.Media;
using Tavelo.StandIn.Operator;
using Tavelo.StandIn.PubSub;
using Tavelo.StandIn.Shows;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn;

/// <summary>Everything on the operator's side, behind one loopback port.</summary>
public sealed class StandInServer : IAsyncDisposable
{
    private readonly StandInOptions options;
    private readonly Cipher cipher;
    private readonly Database database;
    private readonly LoopbackHost host;
    private readonly Site site;
    private readonly MediaHost media;
    private readonly Hub hub = new();
    private readonly AccountStore accounts;
    private readonly PrizeStore prizes;
    private readonly ShowRunner runner;
    private int disposed;

    private StandInServer(StandInOptions options)
    {
        this.options = options with { Console = TextWriter.Synchronized(options.Console) };
        cipher = new Cipher(options.Key);
        database = new Database(options.DataDir);
        host = new LoopbackHost(options.Port, this.options.Console);
        site = new Site(host.Address);
        media = new MediaHost(site);
        accounts = new AccountStore(database);
        prizes = new PrizeStore(database, options.Clock);
        runner = new ShowRunner(options.Clock, hub, accounts, prizes, media);
        Venue = new Venue(runner, hub);
        Outbox = new Outbox(this.options.Console);
    }

    public Uri Address => host.Address;

    public Venue Venue { get; }

    public Outbox Outbox { get; }

    /// <summary>The connections that clients have opened so far, and the most that were open at one time.</summary>
    public (long Opened, int MostAtOnce) Connections => host.Connections;

    /// <summary>Over the open sockets: the frames queued for clients, and the clients' frames fully handled.</summary>
    public (long Sent, long Handled) SocketTraffic => hub.Traffic;

    public static async Task<StandInServer> StartAsync(StandInOptions options)
    {
        var server = new StandInServer(options);
        SampleAccounts.AddMissing(server.accounts, server.prizes);
        server.MapRoutes(server.host.Routes);
        await server.host.StartAsync().ConfigureAwait(false);
        Greeting.Write(server.options.Console, server.site);
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;
        runner.Dispose();
        hub.DropAll();
        await host.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private void MapRoutes(IEndpointRouteBuilder routes)
    {
        var accountServer = new TopicServer(cipher);
        var showServer = new TopicServer(cipher);
        var passwords = new Passwords(options);
        var validation = new EmailValidation(accounts, site, Outbox);
        var photos = new Photos(database, site);
        var views = new ViewStore(database);
        var feed = new HomeFeed(site, media, views, options.Promotions);
        var prizeDesk = new PrizeDesk(accounts, prizes, site, media);

        new SignInTopics(accounts, passwords, photos, feed, prizeDesk, options.Clock).AddTo(accountServer);
        new RegistrationTopics(accounts, passwords, photos, validation).AddTo(accountServer);
        new ProfileTopics(accounts, passwords, photos, validation, Outbox).AddTo(accountServer);
        new FeedTopics(accounts, photos, feed, views).AddTo(accountServer);
        prizeDesk.AddTo(accountServer);
        new ShowTopics(runner, Venue, accounts, media, options.Clock).AddTo(accountServer, showServer);
        new EventTopics(new EventRankings(database, options.Clock), Venue, accounts).AddTo(accountServer, showServer);
        hub.Heard += new BigScreen(hub, Venue).Hear;

        routes.MapPost("/{environment}/api", accountServer.AnswerAsync);
        routes.MapPost("/{environment}/kvd", showServer.AnswerAsync);
        EnvironmentList.Map(routes, site);
        Countries.Map(routes);
        HelpPages.Map(routes);
        Themes.Map(routes, media);
        validation.Map(routes);
        photos.Map(routes);
        media.Map(routes);
        new ResultEndpoints(runner, Venue).Map(routes);
        new SocketEndpoints(hub, site).Map(routes);
    }
}
