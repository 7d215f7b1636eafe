/*
 * Pins down what goes over the wire: the cipher's layout, the exact JSON of each message, the
 * server it goes to, how replies are read and how result links are filled in. Fixed cipher texts
 * made elsewhere keep the cipher from being tested only against itself. The message tests send
 * through Services.Server or the start-up road, then pass the recorded request to AssertPosted,
 * which compares its address, control value and body.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Tavelo.StandIn;

namespace Tavelo.App.Tests;

/// <summary>The cipher texts here were made with openssl enc -aes-256-cbc, under the stand-in's key and the IV 00 01 ... 0f.</summary>
public sealed class WireFormatTests
{
    /// <summary>
    /// The accented letters and the star take several bytes each in UTF-8, so a wrong text encoding
    /// would show.
    /// </summary>
    private const string Plain = "Ñandú ★ 16 bytes and then some";
    private const string Encrypted = "AAECAwQFBgcICQoLDA0OD1K6p67AyPhhNOtEE47Yu6E2G9wIqeplpwSymP9WwxepqjhdvNrz9q8cVHsJqAVclg==";
    /// <summary>
    /// Decrypts to a device reply whose id is fixed-device-7, as the test that uses it expects.
    /// </summary>
    private const string DeviceReply =
        "AAECAwQFBgcICQoLDA0OD5PBfB1BbYmEmJr6BM7LoyRgoptUY9ecWL4lY92T3fZXJU4x+VUgkT5zLrVXAIdM7TElg96IPXy8lwwxq91bCMTLrGZRvgq5VkPD+EjYpfW3";

    [Fact]
    public void TheCipherReadsAForeignTextAndWritesAFreshIVBeforeItsOwn()
    {
        var cipher = new EncryptionService(StandInOptions.WellKnownKey);
        Assert.Equal(Plain, cipher.ToDecrypt(Encrypted));

        // The app's own output is read with the platform's AES: the first 16 bytes are the IV and
        // the rest is the cipher text. Reading it with ToDecrypt instead would miss an error made
        // alike in both directions.
        var written = Convert.FromBase64String(cipher.ToEncrypt(Plain));
        using var aes = Aes.Create();
        using var reader = aes.CreateDecryptor(Convert.FromHexString(StandInOptions.WellKnownKey), written[..16]);
        Assert.Equal(Plain, Encoding.UTF8.GetString(reader.TransformFinalBlock(written, 16, written.Length - 16)));
        // The same text encrypted twice must differ, which it does only if the IV is new each
        // time.
        Assert.NotEqual(cipher.ToEncrypt(Plain), cipher.ToEncrypt(Plain));
    }

    [Fact]
    public void AForeignServersReplyGivesTheDeviceItsId()
    {
        using var phone = Phone.Launch();
        // Sent raw because the text is encrypted already. The rule has to be in place before the
        // road reaches this request.
        phone.Wire.AnswerRaw("request_deviceid", DeviceReply);

        phone.WaitForScreen("[welcome]");

        Assert.Equal("fixed-device-7", Services.Keys.DeviceId);
        AssertPosted(phone, "/prod/api", "1", """
            {"topic":"request_deviceid","global_push":"headless-push-token","mobile":{"model":"Headless","os":"None",
            "telephony":"","language":"en","resolution":"438x900","gps":{"latitude":0,"longitude":0}}}
            """);
    }

    [Fact]
    public void EachKindOfMessageGoesToItsServerWithExactlyItsKeys()
    {
        using var phone = Phone.AtWelcome();
        var server = Services.Server;
        // The expected bodies show where these go: show_id, session_id, session_pin and screen_id,
        // in that order.
        var session = new SessionData("5", "s9", "1000", "0");

        Send(() => server.SendMessageToServer(new TrailersPlayerMessage("d", "7")));
        AssertPosted(phone, "/prod/api", "", """{"topic":"trailers_player","kind":"finish","device":"d","campaign_id":"7"}""");

        // A null player id is still written, as a JSON null, and the control value is 1 although
        // no response is waited for.
        Send(() => server.SendMessageToServer<ShowData>(new ShowPlayerMessage("d", null, "0000", "ca"), waitResponse: false));
        AssertPosted(phone, "/prod/kvd", "1", """{"topic":"show_player_pin","device":"d","player_id":null,"session_pin":"0000","lang":"ca"}""");

        // The delay of 0.25 has an exact binary form, so the float is written without stray
        // digits.
        Send(() => server.SendMessageToServer(new GameOverMessage("d", "3", [new(true, 0.25f)], "8", 750).AppendSessionData(session)));
        AssertPosted(phone, "/prod/kvd", "", """
            {"topic":"game_over","device":"d","showslot_id":"3","game":[{"correct":true,"delay":0.25}],"player_id":"8","score":750,
            "show_id":"5","session_id":"s9","session_pin":"1000","screen_id":"0"}
            """);

        // A show_id that the message already has is kept: the session's 5 does not replace it,
        // while the other session values are filled in.
        Send(() => server.SendMessageToServer(new GameRankingMessage("d", "3", "en", "8", "u", "2") { show_id = "own" }.AppendSessionData(session)));
        AssertPosted(phone, "/prod/kvd", "", """
            {"topic":"ranking_player","device":"d","showslot_id":"3","lang":"en","player_id":"8","user":"u","slottype_id":"2",
            "show_id":"own","session_id":"s9","session_pin":"1000","screen_id":"0"}
            """);

        // The request goes out with the frame after the call; without that frame the last recorded
        // request would still be the one before.
        void Send(Action send)
        {
            phone.Do(send);
            phone.Frame();
        }
    }

    [Fact]
    public void TheStartUpRoadSendsExactlyTheseKeysAndTypes()
    {
        // The first phone logs in by hand only to store an account. The requests checked are those
        // of the second, which logs in from what was stored.
        using var first = Phone.AtHome();
        using var phone = first.Relaunch();
        phone.WaitForScreen("[home]");
        var (device, token) = (Services.Keys.DeviceId, Services.Keys.GetAccount().token);
        const string mobile = """
            {"model":"Headless","os":"None","telephony":"","language":"en","resolution":"438x900","gps":{"latitude":0,"longitude":0}}
            """;

        var topics = phone.Wire.Requests.Select(request => request.Topic).OfType<string>();
        // Sorted, because the order of sending is not what is tested here; a topic missing,
        // repeated or added would fail.
        Assert.Equal(["global_push", "info_player", "login_player", "update_home_info"], topics.Order());
        AssertSent(phone, "global_push", "", $$"""{"topic":"global_push","device":"{{device}}","global_push":"headless-push-token"}""");
        AssertSent(phone, "login_player", "1", $$"""
            {"topic":"login_player","device":"{{device}}","user":"Marta","password":"{{StandInOptions.DefaultSamplePassword}}","lang":"en",
            "token":"{{token}}","email":"{{Phone.SamplePlayer}}"}
            """);
        AssertSent(phone, "info_player", "1", $$"""
            {"topic":"info_player","device":"{{device}}","user":"Marta","password":"{{StandInOptions.DefaultSamplePassword}}",
            "token":"{{token}}","email":"{{Phone.SamplePlayer}}","version":"1.0","global_push":"headless-push-token","mobile":{{mobile}}}
            """);
        AssertSent(phone, "update_home_info", "1", $$"""{"topic":"update_home_info","device":"{{device}}","version":"1.0","player_id":"{{Services.Player.Id}}"}""");
    }

    [Fact]
    public void AReplysNullsAndMissingKeysLeaveEmptyValuesAndItsKeysMustMatchExactly()
    {
        Assert.True(Json.TryRead(
            """{"player":null,"photo":null,"registered":null,"Status":2,"prizes":[null,{"title":"A","img":"x"}],"push":{"callback":1}}""",
            out InfoPlayerData? info));

        // Null and missing values alike become empty texts, zeros or empty objects, so banner.id
        // can be read though no banner was sent. The capital in Status keeps its 2 from being
        // taken for status.
        Assert.Equal(("", "", 0, 0, 0), (info.player.user, info.photo, info.registered, info.status, info.banner.id));
        // The null entry is dropped from the list and does not become an empty prize.
        Assert.Equal("A", Assert.Single(info.prizes).title);
    }

    [Fact]
    public void ValuesInAResultLinkAreEscapedButAListsCommasAreNot()
    {
        using var phone = Phone.AtWelcome();
        var links = Services.Urls.environmentInfo;
        // One placeholder occurs twice, to show that both places are filled.
        links.functions_ispotover = $"{phone.StandIn.Address}r?u=<userid>&a=<answer>&again=<answer>&s=<spot_id>";
        links.functions_surveyover = $"{phone.StandIn.Address}r?r=<responses>&q=<question_id>";

        phone.Do(() => Services.Server.AzureFunctions_SendISpotOver("7&u=1", 4, "q", "sí #1 <spot_id>"));
        phone.Frame();
        // The & and = of the user id are escaped and cannot start a new parameter. The <spot_id>
        // inside the answer stays text and is not filled with 4, as the real placeholder is.
        Assert.EndsWith("r?u=7%26u%3D1&a=s%C3%AD%20%231%20%3Cspot_id%3E&again=s%C3%AD%20%231%20%3Cspot_id%3E&s=4", phone.Wire.Requests.Last().Url);

        phone.Do(() => Services.Server.AzureFunctions_SendSurveyOver([2, 0, 1], "7", 1, 1, []));
        phone.Frame();
        // The answers 2, 0 and 1 are joined by plain commas, where escaping would give %2C.
        Assert.EndsWith("r?r=2,0,1&q=", phone.Wire.Requests.Last().Url);
    }

    /// <summary>
    /// Takes the latest request, so nothing else may have been sent since the one in question.
    /// </summary>
    private static void AssertPosted(Phone phone, string path, string control, string json) =>
        AssertPosted(phone.Wire.Requests.Last(), control, json, path);

    /// <summary>The one request of that topic to the account server.</summary>
    private static void AssertSent(Phone phone, string topic, string control, string json) =>
        AssertPosted(phone.Wire.Requests.Single(request => request.Topic == topic), control, json, "/prod/api");

    private static void AssertPosted(Request request, string control, string json, string path)
    {
        Assert.EndsWith(path, request.Url);
        Assert.Equal(control, request.Control);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), request.Body), request.Body?.ToJsonString());
    }
}
