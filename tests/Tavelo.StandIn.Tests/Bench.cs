/*
 * Gives the tests a running server, a clock they move by hand, and a client that speaks the app's
 * protocol. StartAsync must be used to create it, since it starts the server and then loads the
 * links that the other calls look up by name. API calls pass through AskAsync, which adds the
 * topic, encrypts the JSON, posts it as a form and decrypts the answer. Plain GET links go through
 * CallAsync instead. Shows and timers move on the fake clock, so time passes for them when a test
 * says so.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Tavelo.StandIn.Tests;

/// <summary>A server on a manual clock, a little before midnight, and a bare client that follows its environment list.</summary>
internal sealed class Bench(StandInServer server, FakeTimeProvider clock) : IAsyncDisposable
{
    public const string Password = StandInOptions.DefaultSamplePassword;

    public StandInServer Server => server;
    public FakeTimeProvider Clock => clock;
    /// <summary>
    /// The limit of 16 connections matches the parallelism of the ten-thousand-user test. Relative
    /// links resolve against the address the server reports, which is how a port chosen at start is
    /// found.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler { MaxConnectionsPerServer = 16 }) { BaseAddress = server.Address };
    /// <summary>
    /// Null until StartAsync has read the environment list, so calls that use a link cannot be made
    /// before then.
    /// </summary>
    public JsonNode Links { get; private set; } = null!;

    public static async Task<Bench> StartAsync(StandInOptions? options = null)
    {
        // Thirty seconds before midnight UTC, so a show started at once runs into the next day.
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 5, 1, 23, 59, 30, TimeSpan.Zero));
        // Options passed in replace these defaults as a whole, including the single password
        // iteration that keeps hashing quick. The clock is overwritten in either case.
        options ??= new StandInOptions { Port = 0, PasswordIterations = 1 };
        var bench = new Bench(await StandInServer.StartAsync(options with { Clock = clock }), clock);
        bench.Links = (await bench.GetJsonAsync("/app/environments.php"))["prod"]!;
        return bench;
    }

    public async Task<JsonNode> GetJsonAsync(string url) => JsonNode.Parse(await Http.GetStringAsync(url))!;

    public Task<JsonNode> ApiAsync(string topic, object fields) => AskAsync("api", topic, fields);

    public Task<JsonNode> KvdAsync(string topic, object fields) => AskAsync("kvd", topic, fields);

    /// <summary>
    /// Form encoding is needed because Base64 text can hold + and /, which would not survive
    /// unescaped.
    /// </summary>
    public Task<HttpResponseMessage> PostAsync(string link, string data) =>
        Http.PostAsync(Links.Text(link), new FormUrlEncodedContent([new("data", data), new("control", "1")]));

    public Task<JsonNode> LogInAsync(string device, string email = "player@example.com", string password = Password, string token = "") =>
        ApiAsync("login_player", new { device, user = "", email, password, token });

    /// <summary>
    /// Accepts any reply that carries a device and a token, whether from a login, a registration or
    /// a quick sign-up.
    /// </summary>
    public Task<JsonNode> InfoAsync(JsonNode signedIn) =>
        ApiAsync("info_player", new { device = signedIn.Text("device"), user = "", email = "", password = "", token = signedIn.Text("token") });

    public Task<JsonNode> RegisterAsync(string device, string user, string email, string photo = "") =>
        ApiAsync("register", new { device, user, avatar = 4, email, password = "s3cret-word", photo });

    public Task<JsonNode> UpdateAsync(string device, string field, string value, string value2 = "") =>
        ApiAsync("update_profile_value", new { device, field, value, value2 });

    public Task<JsonNode> JoinAsync(string pin, string device = "phone", string playerId = "") =>
        KvdAsync("show_player_pin", new { device, player_id = playerId, session_pin = pin, lang = "en" });

    /// <summary>Calls a link of the environment with its placeholders filled in.</summary>
    public Task<string> CallAsync(string link, object values) => Http.GetStringAsync(
        JsonSerializer.SerializeToNode(values)!.AsObject().Aggregate(Links.Text(link), (url, value) => url.Replace($"<{value.Key}>", $"{value.Value}")));

    /// <summary>
    /// Sends the same score as the slot's and as the global one. An error status makes CallAsync
    /// throw, so callers need no check of their own.
    /// </summary>
    public Task ReportGameAsync(JsonNode show, string userid, int score, int slot = 1) => CallAsync(
        "functions_gameover", new { userid, session = show.Text("session_id"), showslot_id = slot, score, slottype_id = 7, score_global = score });

    /// <summary>
    /// The result is Base64 of the 16-byte IV followed by the ciphertext. The IV is random per call
    /// and stays the same for one Aes object, so both reads of it agree.
    /// </summary>
    public static string Encrypt(string text)
    {
        using var aes = Keyed();
        return Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV)]);
    }

    public static async Task<JsonNode> DecryptAsync(HttpResponseMessage response)
    {
        using var aes = Keyed();
        var bytes = Convert.FromBase64String(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        // Splits off the IV again: of 48 decoded bytes, 16 are the IV and 32 the ciphertext, which
        // with the default padding holds 16 to 31 bytes of JSON.
        return JsonNode.Parse(aes.DecryptCbc(bytes[16..], bytes[..16]))!;
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await server.DisposeAsync();
    }

    private async Task<JsonNode> AskAsync(string link, string topic, object fields)
    {
        // The topic goes inside the encrypted message, so the link decides the endpoint and the
        // topic decides the call.
        var message = JsonSerializer.SerializeToNode(fields)!;
        message["topic"] = topic;
        return await DecryptAsync(await PostAsync(link, Encrypt(message.ToJsonString())));
    }

    private static Aes Keyed()
    {
        var aes = Aes.Create();
        aes.Key = Convert.FromHexString(StandInOptions.WellKnownKey);
        return aes;
    }
}
