using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using System.Web;
using Tavelo.App.Scripts;
using Tavelo.StandIn;

namespace Tavelo.Testing;

/// <summary>An HTTP request of the app. A posted one has its form's control field and its decrypted JSON.</summary>
public sealed record Request(string Url, string? Control, JsonNode? Body)
{
    public string? Topic => (string?)Body?["topic"];

    /// <summary>Whether this is the request's topic, or a part of its address.</summary>
    public bool Matches(string topicOrUrl) => Topic == topicOrUrl || Url.Contains(topicOrUrl);
}

/// <summary>
/// The network between the phone and the stand-in. It records every request, and can delay, break or rewrite those of
/// a topic or address. Each such rule lasts until it is disposed, and a later one wraps the earlier ones.
/// </summary>
public sealed class Wire(TimeProvider clock) : DelegatingHandler(new SocketsHttpHandler { MaxConnectionsPerServer = 32, UseProxy = false })
{
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly List<(Func<bool> IsOver, TaskCompletionSource Resume)> waits = [];
    private Rule[] rules = [];

    private delegate Task<HttpResponseMessage> Exchange();

    public IReadOnlyCollection<Request> Requests => requests;

    /// <summary>How long each way takes, on the manual clock.</summary>
    public TimeSpan Latency { get; set; }

    /// <summary>The requests that wait for the clock or for a test, and so will not land by themselves.</summary>
    internal int Waiting
    {
        get
        {
            lock (waits) return waits.Count;
        }
    }

    private static EncryptionService Cipher => new(StandInOptions.WellKnownKey);

    /// <summary>The JSON of each request with a topic, oldest first.</summary>
    public List<JsonNode> Sent(string topic) => [.. requests.Where(request => request.Topic == topic).Select(request => request.Body!)];

    /// <summary>Forgets the requests recorded so far, so that a long run does not keep them all.</summary>
    public void Forget() => requests.Clear();

    /// <summary>Changes the JSON of the stand-in's replies.</summary>
    public IDisposable Edit(string topicOrUrl, Action<JsonNode> change) => Rewrite(topicOrUrl, text =>
    {
        var reply = JsonNode.Parse(text)!;
        change(reply);
        return reply.ToJsonString();
    });

    /// <summary>Changes the plain text of the stand-in's replies.</summary>
    public IDisposable Rewrite(string topicOrUrl, Func<string, string> change) => Add(topicOrUrl, async (request, pass) =>
    {
        var response = await pass();
        var text = await response.Content.ReadAsStringAsync();
        return request.Control == "" || !response.IsSuccessStatusCode ? response : Reply(request, change(request.Body is null ? text : Cipher.ToDecrypt(text)));
    });

    /// <summary>Answers in the stand-in's place, encrypted as it would.</summary>
    public IDisposable Answer(string topicOrUrl, string json) => Add(topicOrUrl, (request, _) => Task.FromResult(Reply(request, json)));

    /// <summary>Answers with exactly this body and status.</summary>
    public IDisposable AnswerRaw(string topicOrUrl, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Add(topicOrUrl, (_, _) => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) }));

    public IDisposable Fail(string topicOrUrl) => Add(topicOrUrl, (_, _) => throw new HttpRequestException("Connection refused"));

    /// <summary>Keeps the stand-in's replies back until the rule is disposed.</summary>
    public IDisposable Hold(string topicOrUrl)
    {
        Rule? rule = null;
        return rule = Add(topicOrUrl, async (_, pass) =>
        {
            var response = await pass();
            await WaitUntil(() => !rules.Contains(rule));
            return response;
        });
    }

    /// <summary>Lets the requests reach the stand-in only some seconds of the manual clock after they were sent.</summary>
    public IDisposable Slow(string topicOrUrl, double seconds) => Add(topicOrUrl, async (_, pass) =>
    {
        await After(TimeSpan.FromSeconds(seconds));
        return await pass();
    });

    /// <summary>Lets the requests whose wait is over go on.</summary>
    internal void Release()
    {
        lock (waits)
        {
            for (var i = waits.Count - 1; i >= 0; i--)
            {
                if (!waits[i].IsOver()) continue;
                waits[i].Resume.SetResult();
                waits.RemoveAt(i);
            }
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellationToken)
    {
        var form = message.Content is null ? null : HttpUtility.ParseQueryString(await message.Content.ReadAsStringAsync(cancellationToken));
        var request = new Request(message.RequestUri!.AbsoluteUri, form?["control"], form is null ? null : JsonNode.Parse(Cipher.ToDecrypt(form["data"]!)));
        requests.Enqueue(request);

        Exchange exchange = () => base.SendAsync(message, cancellationToken);
        exchange = rules.Where(rule => request.Matches(rule.TopicOrUrl)).Aggregate(exchange, (inner, rule) => () => rule.Handle(request, inner));
        await Travel();
        var response = await exchange();

        // Read before the way back, which would otherwise hold a connection that a later request may be waiting for.
        await response.Content.LoadIntoBufferAsync(cancellationToken);
        await Travel();
        return response;
    }

    private static HttpResponseMessage Reply(Request request, string text) =>
        new() { Content = new StringContent(request.Body is null ? text : Cipher.ToEncrypt(text)) };

    private Task Travel() => After(Latency);

    private Task After(TimeSpan delay)
    {
        var arrival = clock.GetUtcNow() + delay;
        return delay == TimeSpan.Zero ? Task.CompletedTask : WaitUntil(() => clock.GetUtcNow() >= arrival);
    }

    private Task WaitUntil(Func<bool> isOver)
    {
        var resume = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (waits) waits.Add((isOver, resume));
        return resume.Task;
    }

    private Rule Add(string topicOrUrl, Func<Request, Exchange, Task<HttpResponseMessage>> handle)
    {
        var rule = new Rule(this, topicOrUrl, handle);
        rules = [.. rules, rule];
        return rule;
    }

    private sealed class Rule(Wire wire, string topicOrUrl, Func<Request, Exchange, Task<HttpResponseMessage>> handle) : IDisposable
    {
        public string TopicOrUrl => topicOrUrl;

        public Task<HttpResponseMessage> Handle(Request request, Exchange pass) => handle(request, pass);

        public void Dispose() => wire.rules = Array.FindAll(wire.rules, rule => rule != this);
    }
}
