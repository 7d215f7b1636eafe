/*
 * Feeds the JSON reader replies with wrong, broken or oddly typed values, first alone and then
 * through the running app. The reader tests go through Read, which collects what is logged during
 * one call and refuses errors, so each can compare the values with the exact warnings. The app
 * tests edit or rewrite the replies on the wire, play on to a visible result, and end by comparing
 * the phone's log: AssertWarned wants exactly the places given, repeats included, while one test
 * wants no errors.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tavelo.App.Tests;

/// <summary>
/// A server's types cannot be trusted field by field: a value is taken where it keeps its meaning, and one that cannot
/// be costs its own field alone, with one warning that names the record and the key but never the value.
/// </summary>
public sealed class OddValueTests
{
    /// <summary>
    /// Warnings about odd values begin with this, so its length is where the record and key start
    /// when a message is cut down to them.
    /// </summary>
    private const string Odd = "A value of ";

    /// <summary>
    /// The cases name their field as text; a new key among them needs an entry here, or the lookup
    /// throws.
    /// </summary>
    private static readonly Dictionary<string, Func<LoginData, object>> LoginFields = new()
    {
        ["avatar"] = login => login.avatar,
        ["elapsed"] = login => login.elapsed,
        ["message"] = login => login.message,
        ["ok"] = login => login.ok,
    };

    /// <summary>Each case: a text with a half pair in it, what reads it, and what it reads as.</summary>
    private static readonly Dictionary<string, (string Json, Func<string, string[]> Read, string[] Taken)> HalfPairs = new()
    {
        ["a value"] = ("""{"device":"d7\ud83d","message":"\udc00 \ud83d\ude00 \\ud83d \ud83d\ud83d\ude00","token":"t9"}""",
            json => Read<LoginData>(json).Read is var login ? [login.device, login.message, login.token] : [],
            ["d7\uFFFD", "\uFFFD \U0001F600 \\ud83d \uFFFD\U0001F600", "t9"]),
        ["a key"] = ("""{"device\ud83d":"d7","token":"t9"}""", json => Read<LoginData>(json).Read is var login ? [login.device, login.token] : [], ["", "t9"]),
        ["a number, a real and a flag"] = ("""{"avatar":"12\ud83d","elapsed":"0.5\udc00","ok":"1\ud83d","token":"t9"}""",
            json => Read<LoginData>(json).Read is var login ? [$"{login.avatar}", $"{login.elapsed}", $"{login.ok}", login.token] : [],
            ["0", "0", "False", "t9"]),
        ["a list element"] = ("""{"tags":["vip\ud83d","x"]}""", json => [.. Read<PlayerData>(json).Read.tags], ["vip\uFFFD", "x"]),
        ["a map key and value"] = ("""{"7\ud83d":{"tp\udc00":"1\ud83d"},"8":{"tp":"2"}}""",
            json => [.. Read<Dictionary<string, Dictionary<string, string>>>(json).Read.Select(line => $"{line.Key}:{string.Join(',', line.Value)}")],
            ["7\uFFFD:[tp\uFFFD, 1\uFFFD]", "8:[tp, 2]"]),
        ["a nested record"] = ("""{"show_id":12,"showslots":[{"id":1,"elements":[{"id":"q","sub_elements":[{"text":"Jupiter\ud83d"},{"text":"Mars"}]}]}]}""",
            json => Read<ShowData>(json).Read is var show ? [$"{show.show_id}", .. show.showslots[0].elements[0].sub_elements.Select(answer => answer.text)] : [],
            ["12", "Jupiter\uFFFD", "Mars"]),
        ["a socket message"] = ("""{"type":"message","group":"g\ud83d","data":"{\"topic\":\"name\",\"data\":\"Nora\ud83d\"}"}""",
            json => Read<AzureMsg>(json).Read is var frame ? [frame.type!, frame.group!, frame.data!] : [],
            ["message", "g\uFFFD", "{\"topic\":\"name\",\"data\":\"Nora\uFFFD\"}"]),
    };

    /// <summary>
    /// Numbers and flags may come as texts, and a whole number in any notation: " 1e2 " reads as
    /// 100. Refused are 12.5, which would lose its fraction, 3e10, which is past a 32-bit integer,
    /// and 2 as a flag. Null leaves the default without a warning, and a number read as text keeps
    /// its digits, so -1.50 keeps its zero.
    /// </summary>
    [Theory]
    [InlineData("avatar", "\"12\"", "12", false)]
    [InlineData("avatar", "12.0", "12", false)]
    [InlineData("avatar", "\" 1e2 \"", "100", false)]
    [InlineData("avatar", "12.5", "0", true)]
    [InlineData("avatar", "3e10", "0", true)]
    [InlineData("avatar", "\"12 apples\"", "0", true)]
    [InlineData("avatar", "true", "0", true)]
    [InlineData("elapsed", "\"0.25\"", "0.25", false)]
    [InlineData("elapsed", "2", "2", false)]
    [InlineData("elapsed", "\"NaN\"", "0", true)]
    [InlineData("elapsed", "[0.25]", "0", true)]
    [InlineData("message", "-1.50", "-1.50", false)]
    [InlineData("message", "90071992547409931", "90071992547409931", false)]
    [InlineData("message", "false", "", true)]
    [InlineData("message", """{"text":"secret"}""", "", true)]
    [InlineData("ok", "1", "True", false)]
    [InlineData("ok", "\"0\"", "False", false)]
    [InlineData("ok", "\"true\"", "True", false)]
    [InlineData("ok", "2", "False", true)]
    [InlineData("ok", "\"yes\"", "False", true)]
    [InlineData("ok", "null", "False", false)]
    public void AValueIsTakenWhereItKeepsItsMeaningAndOtherwiseCostsItsFieldAlone(string key, string value, string taken, bool odd)
    {
        // The value under test stands between two good fields, so the token is read only if the
        // reader gets past the whole of it, brackets included.
        var (login, warnings) = Read<LoginData>($$"""{"device":"d7","{{key}}":{{value}},"token":"t9"}""");

        // The invariant culture keeps 0.25 from turning into 0,25 on machines with other settings.
        Assert.Equal(taken, Convert.ToString(LoginFields[key](login), CultureInfo.InvariantCulture));
        Assert.Equal(("d7", "t9"), (login.device, login.token));
        // The whole message is compared, so the value itself could not slip into it unnoticed.
        Assert.Equal(odd ? [$"{Odd}LoginData.{key} was left out: it cannot be read as its type"] : [], warnings);
    }

    [Fact]
    public void InNestedRecordsListsAndMapsAnOddValueCostsOnlyItsOwnPlace()
    {
        var (show, warnings) = Read<ShowData>("""
            {"show_id":"12","show":"tonight","quit_time":{"at":"secret"},"startTime":"secret","changeDay":{},"showslots":[
              {"id":1,"duration":"30","image":{"url":"secret"},"extra_values":["a",5,{"x":"secret"},null],
               "phases":[{"phase":"game","duration":"10"},"secret",7],
               "elements":[{"id":"q","sub_elements":[{"text":"Jupiter","is_correct":1,"width":"secret"}]}]},
              "secret"]}
            """);

        // A text where the `show` record belongs leaves an empty record and not null, so its id
        // can still be read.
        Assert.Equal((12, 0, ""), (show.show_id, show.quit_time, show.show.id));
        var slot = Assert.Single(show.showslots);
        Assert.Equal((1, 30, ""), (slot.id, slot.duration, slot.image));
        // Texts keep their places: the object and the null both become empty, though only the
        // object is warned about.
        Assert.Equal(["a", "5", "", ""], slot.extra_values);
        // Records do not: the two phases that are no records are dropped, which gives the two
        // warnings for `SlotData.phases` below.
        Assert.Equal(("game", 10), (Assert.Single(slot.phases).phase, slot.phases[0].duration));
        var answer = Assert.Single(Assert.Single(slot.elements).sub_elements);
        Assert.Equal(("Jupiter", true, 0), (answer.text, answer.is_correct, answer.width));
        // The warnings follow the order of the text, so the one for `showslots` comes last, its
        // bad element standing after the slot with all the others. The keys `startTime` and
        // `changeDay` bring none. Each message is cut to the word after the prefix.
        Assert.Equal(
            ["ShowData.show", "ShowData.quit_time", "SlotData.image", "SlotData.extra_values", "SlotData.phases", "SlotData.phases",
             "SubElementData.width", "ShowData.showslots"],
            warnings.Select(warning => warning[Odd.Length..warning.IndexOf(' ', Odd.Length)]));

        var (ranking, said) = Read<Dictionary<string, Dictionary<string, string>>>("""{"7":{"tp":1,"ts":"7420","pid":{"id":"secret"}},"8":"secret"}""");

        // A map loses an entry that it cannot read: "8" goes from the outer one and "pid" from the
        // inner one, with one warning each.
        Assert.Equal(["7"], ranking.Keys);
        Assert.Equal(new Dictionary<string, string> { ["tp"] = "1", ["ts"] = "7420" }, ranking["7"]);
        Assert.Equal(2, said.Count);
        Assert.All(said, warning => Assert.DoesNotContain("secret", warning));
    }

    [Theory]
    [InlineData("a value")]
    [InlineData("a key")]
    [InlineData("a number, a real and a flag")]
    [InlineData("a list element")]
    [InlineData("a map key and value")]
    [InlineData("a nested record")]
    [InlineData("a socket message")]
    public void HalfOfASurrogatePairReadsAsAReplacementCharacterAndCostsNothingElse(string where)
    {
        // A high half followed by a full pair costs only itself: three units become a replacement
        // character and an emoji. An escaped backslash before `ud83d` stays plain text. A broken
        // key no longer matches its field, which keeps its default, and "12" with a half after it
        // is no number and reads as 0.
        var (json, read, taken) = HalfPairs[where];

        Assert.Equal(taken, read(json));
    }

    [Fact]
    public void InAListOfTextsNumbersOrFlagsAnOddValueKeepsItsPlace()
    {
        // The three warnings are for the object, the inner list and the phase "secret"; the null
        // is silent.
        var (slot, warnings) = Read<SlotData>("""{"extra_values":["a",{},"c",null,["d"]],"phases":[{"phase":"game"},"secret",{"phase":"solution"}]}""");
        var (numbers, _) = Read<List<int>>("""[1,"x",3,null]""");
        var (flags, _) = Read<List<bool>>("""[true,2,1]""");

        Assert.Equal(["a", "", "c", "", ""], slot.extra_values);
        // The default fills the place, so the numbers after it keep their index: "x" and null both
        // read as 0.
        Assert.Equal([1, 0, 3, 0], numbers);
        Assert.Equal([true, false, true], flags);
        Assert.Equal(["game", "solution"], slot.phases.Select(phase => phase.phase));
        Assert.Equal(3, warnings.Count);
    }

    /// <summary>Texts cut, spliced and broken at random around the escapes and values that servers write.</summary>
    [Fact]
    public void NoTextMakesReadingThrow()
    {
        const string Reply = """
            {"show_id":"12","show":{"id":"x\ud83d\ude00","duration":3},"showslots":[{"id":1,"duration":"30","extra_values":["a",5,{"x":"s"},null],
             "elements":[{"id":"q","text":"\u00e9\\u","sub_elements":[{"text":"Jupiter","is_correct":1,"width":"2"}]}]}]}
            """;
        // Whole, cut and invalid escapes, the characters that give JSON its structure, a number
        // too large for a double, and an unescaped half pair.
        string[] pieces = ["\\u", "\\ud83d", "\\udc00", "\\ud83d\\udc00", "\\uZZZZ", "\\", "\"", "{", "}", "[", "]", ",", ":", "1e400", "null", "\ud83d"];
        // The fixed seed makes the same texts on each run, so a failure can be repeated.
        var random = new Random(19);
        for (var round = 0; round < 20_000; round++)
        {
            var text = Reply;
            // The upper bound is exclusive, so each text gets one to three changes.
            for (var change = random.Next(1, 4); change > 0; change--)
            {
                // The place may be the very end. The removal below is cut to what is left, down to
                // nothing, so that the test's own editing does not throw.
                var at = random.Next(text.Length + 1);
                text = random.Next(3) switch
                {
                    0 => text.Insert(at, pieces[random.Next(pieces.Length)]),
                    1 => text.Remove(at, Math.Min(random.Next(1, 6), text.Length - at)),
                    _ => text[..at],
                };
            }

            // The result is dropped because either answer will do; only an exception fails the
            // test.
            Json.TryRead(text, out ShowData? _);
            Json.TryRead(text, out Dictionary<string, Dictionary<string, string>>? _);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Not found</html>")]
    [InlineData("""{"show_id":1""")]
    [InlineData("""{"show_id":1} {"show_id":2}""")]
    [InlineData("""[{"show_id":1}]""")]
    [InlineData("null")]
    public void AReplyThatIsNotTheJsonOfItsRecordIsStillRefused(string text)
    {
        var logged = new List<LogEntry>();
        using (Log.Written.Subscribe(logged.Add))
            Assert.False(Json.TryRead(text, out ShowData? _));

        // One entry in all: a refused text gives a single error and no warnings about its fields.
        var said = Assert.Single(logged);
        Assert.Equal(LogLevel.Error, said.Level);
        Assert.StartsWith("Not the JSON of a ShowData", said.Message);
    }

    /// <summary>The road from a launch to the home screen: the login, then the player's record.</summary>
    [Fact]
    public void StartUpGoesOnToTheHomeScreen()
    {
        using var first = Phone.AtHome();
        // The first phone has already signed the player in, so the second launch goes through both
        // replies edited below without anyone typing. The edits come after the relaunch but before
        // time moves on to the home screen.
        using var phone = first.Relaunch();
        phone.Wire.Edit("login_player", login =>
        {
            (login["ok"], login["developer"], login["elapsed"]) = (1, "0", "0.0123");
            login["avatar"] = new JsonObject { ["id"] = 4 };
        });
        phone.Wire.Edit("info_player", info =>
        {
            (info["registered"], info["status"], info["elapsed"]) = ("3", true, 0.5);
            info["player"]!["tags"] = new JsonArray("vip", 7, new JsonObject());
        });

        phone.WaitForScreen("[home]");

        Assert.True(phone.Shows("Hi, Marta"));
        // The same key can have another type in another record: `elapsed` is a text here, so 0.5
        // arrives as "0.5", while the login reads it as a number.
        Assert.Equal((3, "0.5"), (Services.Player.data.registered, Services.Player.data.elapsed));
        Assert.Equal(["vip", "7", ""], Services.Player.data.player.tags);
        // The fields that were only written in another form, such as "3" for `registered`, must be
        // missing from the log.
        AssertWarned(phone, "LoginData.avatar", "InfoPlayerData.status", "PlayerData.tags");
    }

    /// <summary>The clock is measured from a difference written as digits in a text, and the show is asked for.</summary>
    [Fact]
    public void TheClockIsSetAndTheShowAskedFor()
    {
        using var phone = Phone.AtWelcome(new PhoneSetup { ServerAhead = TimeSpan.FromSeconds(83.4) });
        using var odd = phone.Wire.Edit("synchro_clock", synchro =>
        {
            // Turns the number into a text of the same digits, which changes the type but not the
            // value.
            synchro["diff"] = synchro["diff"]!.ToJsonString();
            (synchro["accurate"], synchro["elapsed"]) = ("about", 0.004);
        });

        phone.EnterPin("1001");
        phone.WaitForScreen("[SoftEnterName]");

        // The difference is in tenths of a second and negative when the server is ahead: 83.4
        // seconds give -834.
        Assert.Equal(-834, Services.Synchro.GetTimeDifference());
        Assert.Single(phone.Wire.Sent("show_player_pin"));
        // The app may ask for the time more than once, and each reply carries the odd value, so
        // one warning is expected for each request sent.
        AssertWarned(phone, [.. phone.Wire.Sent("synchro_clock").Select(_ => "SynchroData.accurate")]);
    }

    /// <summary>The quiz is played with its slot's numbers and flags in texts, a bad phase and a record where a text belongs.</summary>
    [Fact]
    public void TheShowIsPlayed()
    {
        using var phone = Phone.AtWelcome();
        phone.Wire.Edit("show_player_pin", show =>
        {
            (show["show_id"], show["cloud_offset"], show["quit_time"]) = ("1001", "0", "soon");
            var quiz = show["showslots"]![1]!;
            quiz["duration"] = quiz["duration"]!.ToJsonString();
            quiz["campaign"] = new JsonObject { ["id"] = 3 };
            quiz["phases"]!.AsArray().Add("bonus");
            // The flags become 1 and 0, so the answer can be judged correct below only if the
            // reader takes numbers as flags.
            foreach (var answer in quiz["elements"]!.AsArray().SelectMany(element => element!["sub_elements"]!.AsArray()))
                answer!["is_correct"] = (bool)answer["is_correct"]! ? 1 : 0;
        });

        phone.JoinAsNewcomer("1001");
        phone.WaitForPhase("game");
        phone.Tap("Jupiter");
        phone.WaitForPhase("solution");

        // The odd values are spread over the very slot that is played, so reaching this text shows
        // that its duration, phases and answers survived.
        Assert.True(phone.ShowsText("gm_correct"));
        AssertWarned(phone, "ShowData.quit_time", "SlotData.campaign", "SlotData.phases");
    }

    /// <summary>Servers that cut texts by UTF-16 units leave half an emoji at the end of the player's name and of each answer.</summary>
    [Fact]
    public void AShowAndANameEndingInHalfAnEmojiArePlayedAndShown()
    {
        using var first = Phone.AtHome();
        using var phone = first.Relaunch();
        // Stands in for the half pair while the reply is still a tree of nodes, as a serialiser
        // would not write a lone half back as its escape.
        const string Cut = "~cut~";
        // Works on the reply's text and not its nodes: it parses, applies the change, serialises,
        // and only then puts the broken escape where the mark was.
        IDisposable Halve(string topic, Action<JsonNode> change) => phone.Wire.Rewrite(topic, text =>
        {
            var reply = JsonNode.Parse(text)!;
            change(reply);
            return reply.ToJsonString().Replace(Cut, "\\ud83d");
        });
        using var name = Halve("info_player", info => info["player"]!["user"] = $"{info["player"]!["user"]}{Cut}");
        using var show = Halve("show_player_pin", show =>
        {
            foreach (var answer in show["showslots"]![1]!["elements"]!.AsArray().SelectMany(element => element!["sub_elements"]!.AsArray()))
                answer!["text"] = $"{answer["text"]}{Cut}";
        });

        phone.WaitForScreen("[home]");
        Assert.True(phone.Shows("Hi, Marta\uFFFD"));

        phone.EnterPin("1001");
        phone.WaitForPhase("game");
        // The button is found by the text that the player sees, so this tap also checks the
        // replacement character on the answer.
        phone.Tap("Jupiter\uFFFD");
        phone.WaitForPhase("solution");

        Assert.True(phone.ShowsText("gm_correct"));
        phone.WaitForPhase("gameover");
        // The venue keeps its own score, so the answer has to have reached it and not only looked
        // right on the phone.
        Assert.True(phone.Venue.ScoreOf(phone.PlayerId) > 0);
        Assert.DoesNotContain(phone.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TheEventRankingIsShown()
    {
        using var phone = Events.Open("3002");
        // The edit stays in force until the end of the test, so it does not matter when in the
        // event the ranking is asked for.
        using var odd = phone.Wire.Edit("game_event_ranking", reply =>
        {
            (reply["position"], reply["score"], reply["best_score"]) = (2.0, "120", new JsonArray());
            reply["ranking"] = JsonNode.Parse("""
                [{"user":"Ana","score":"900","position":"1"}, {"user":"Marta","score":120,"position":2.0}, "Bo"]
                """);
        });

        phone.WaitForText("ev_ranking", seconds: 45);
        phone.TapText("ev_ranking");
        phone.WaitUntil(() => phone.Shown<GameEventRankingUser>().Any());

        var ranking = phone.Shown<GameEventRanking>().Single();
        // The position 2.0 is shown as a whole number, and the best score, sent as a list, falls
        // back to 0 and does not empty the panel.
        Assert.Equal(("2", "120", "0"), (ranking._position.Text, ranking._score.Text, ranking._best.Text));
        // "Bo" is a text among records, so it gets no row, and the rows around it keep their
        // order.
        Assert.Equal(["Ana", "Marta"], phone.Shown<GameEventRankingUser>().Select(row => row._user.Text));
        AssertWarned(phone, "GameEventRankingData.best_score", "GameEventRankingData.ranking");
    }

    /// <summary>
    /// Reads a text that has to be accepted and returns it with the messages logged meanwhile. The
    /// subscription ends with the read, so later entries do not join the list. Errors are ruled out
    /// first, which is why the rest can be handed back as warnings.
    /// </summary>
    private static (T Read, List<string> Warnings) Read<T>(string json) where T : class
    {
        var logged = new List<LogEntry>();
        T? read;
        using (Log.Written.Subscribe(logged.Add))
            Assert.True(Json.TryRead(json, out read));
        Assert.DoesNotContain(logged, entry => entry.Level == LogLevel.Error);
        return (read, [.. logged.Select(entry => entry.Message)]);
    }

    /// <summary>Each odd value was logged once, by its record and key.</summary>
    private static void AssertWarned(Phone phone, params string[] places) => Assert.Equal(
        places.Order(),
        phone.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(Odd))
            .Select(entry => entry.Message[Odd.Length..entry.Message.IndexOf(' ', Odd.Length)]).Order());
}
