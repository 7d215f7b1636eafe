using System.Collections.Concurrent;

namespace Tavelo.App.Tests;

public sealed class SimulatorTests
{
    [Fact]
    public void VirtualUsersSetUpOnTheEnvironmentScreenRegisterJoinPlayAndOutrankThePlayer()
    {
        using var phone = Phone.AtWelcome();
        ConcurrentQueue<bool> created = [];
        // The hook must be in place before the range is saved, since replies that came earlier
        // would be missing from the queue and the count would not reach 20.
        phone.Wire.Edit("create_user_registry", reply => created.Enqueue((bool)reply["created"]!));

        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        phone.TapText("ev_virtual");
        // Both ends are included: 20 - 1 + 1 = 20 users.
        SetRange(phone, "1", "20");
        phone.TapText("ev_create");
        phone.TapText("gl_save");
        Assert.True(phone.Shows("Virtual users ready: 20"));
        phone.TapText("gl_continue");
        phone.WaitForScreen("[home]");
        phone.WaitUntil(() => created.Count == 20);
        Assert.All(created, Assert.True);

        phone.EnterPin("1001");
        phone.WaitForPhase("gameover");
        phone.WaitForSlot("gameranking");
        // The ranking slot can be on screen before its position is filled in, so the wait is for
        // the text and not just for the slot.
        phone.WaitUntil(() => phone.Slot is GameRankingSlot { position.Text.Length: > 0 });

        var joined = phone.Venue.ShowRequests.Where(request => request.Pin == "1001").Select(request => request.PlayerId);
        // False sorts before true, so the player comes first and the virtual users follow by
        // number, with "2" before "10". The second key is worked out for the player too, so that
        // id must also parse as an int. A user who joined twice would make the lists differ.
        Assert.Equal([phone.PlayerId, .. Enumerable.Range(1, 20).Select(index => index.ToString())], joined.OrderBy(id => id != phone.PlayerId).ThenBy(int.Parse));
        var virtualResults = phone.Venue.GameResults.Where(result => result.PlayerId != phone.PlayerId).ToList();
        Assert.Equal(20, virtualResults.Count);
        Assert.All(virtualResults, result => Assert.InRange(result.Score, 1200, 1999));
        // The player answers nothing while each virtual user scores at least 1200, so the player
        // comes last of 20 + 1.
        Assert.Equal("21", ((GameRankingSlot)phone.Slot!).position.Text);
        Assert.All(phone.Wire.Requests, request => Assert.StartsWith(phone.StandIn.Address.AbsoluteUri, request.Url));
    }

    /// <summary>
    /// A null for saved means the range is refused. 9999999999 is a whole number but lies above
    /// int.MaxValue (2147483647), so it is refused like text. A range from 5 to 4 is accepted and
    /// is empty, 4 - 5 + 1 = 0, and one from -3 to -1 holds three users.
    /// </summary>
    [Theory]
    [InlineData("abc", "3", null)]
    [InlineData("", "3", null)]
    [InlineData("9999999999", "3", null)]
    [InlineData("5", "4", "Virtual users ready: 0")]
    [InlineData("-3", "-1", "Virtual users ready: 3")]
    public void TheScreenSavesOnlyWholeNumbers(string first, string last, string? saved)
    {
        using var phone = Phone.AtWelcome();
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        phone.TapText("ev_virtual");
        SetRange(phone, first, last);
        phone.TapText("gl_save");

        var simulator = UsersSimulatorManager.Instance;
        Assert.True(phone.Shows(saved ?? "Type whole numbers in both fields."));
        // In the refused rows the last field holds a good 3, so expecting (0, 0) also proves that
        // half a range is not stored.
        Assert.Equal(saved is null ? (0, 0) : (int.Parse(first), int.Parse(last)), (simulator.initVirtualUsers, simulator.totalVirtualUsers));
        Assert.True(simulator.active);

        // The same button switches the simulator off again, and the button for creating users goes
        // with it.
        phone.TapText("ev_virtual");
        Assert.False(simulator.active);
        Assert.False(phone.ShowsText("ev_create"));
    }

    /// <summary>
    /// Numbers are padded to five digits: 0 becomes "00000", 100000 keeps its six, and the minus
    /// sign of "-00001" is not counted as a digit. The venue turns down -1 and 2147483647, yet a
    /// request is still sent for each. The row at int.MaxValue guards the loop over the range,
    /// because an int counter stepped past that value wraps round instead of ending.
    /// </summary>
    [Theory]
    [InlineData(5, 4, new string[0], new bool[0])]
    [InlineData(0, 0, new[] { "00000" }, new[] { true })]
    [InlineData(99999, 100000, new[] { "99999", "100000" }, new[] { true, true })]
    [InlineData(-1, 0, new[] { "-00001", "00000" }, new[] { false, true })]
    [InlineData(int.MaxValue, int.MaxValue, new[] { "2147483647" }, new[] { false })]
    public void ARangeRegistersAndDeletesEachOfItsUsers(int init, int total, string[] indexes, bool[] accepted)
    {
        // The domain and password are set here so that the addresses and the password in the
        // requests can be compared with known text.
        using var phone = Phone.AtHome(new PhoneSetup
        {
            Settings = settings => settings with { TestEmailDomain = "venue.test", TestAccount = new TestAccount(Password: "virtual-pass") },
        });
        ConcurrentQueue<bool> created = [], deleted = [];
        phone.Wire.Edit("create_user_registry", reply => created.Enqueue((bool)reply["created"]!));
        phone.Wire.Edit("delete_account", reply => deleted.Enqueue((bool)reply["deleted"]!));
        SwitchOn(phone, init, total);

        phone.Do(EventsService.OnSimulatedUsersCreateRegistries.Raise);
        // Deleting starts only after each registration has its reply, otherwise a delete could
        // overtake the account it is meant for. For the empty range both waits are met at once,
        // with zero replies.
        phone.WaitUntil(() => created.Count == indexes.Length);
        phone.Do(EventsService.OnSimulatedUsersDeleteRegistries.Raise);
        phone.WaitUntil(() => deleted.Count == indexes.Length);

        var registries = phone.Wire.Sent("create_user_registry");
        Assert.Equal(
            indexes.Select(index => ($"ID_00000000_000000_{index}", $"user{index}@venue.test")).Order(),
            registries.Select(sent => ((string)sent["device"]!, (string)sent["email"]!)).Order());
        Assert.All(registries, sent => Assert.Equal(("virtual-pass", "es"), ((string?)sent["password"], (string?)sent["lang"])));
        // Only the number of accepted and refused users is compared, not which user got which
        // reply, because replies may come in any order.
        Assert.Equal(accepted.Order(), created.Order());
        // A refused user gets a reply to the delete as well, but with false. For -1 to 0 there are
        // two replies and one of them is true.
        Assert.Equal(accepted.Count(ok => ok), deleted.Count(ok => ok));
        Assert.DoesNotContain(phone.Logged, entry => entry.Message.Contains("virtual-pass"));
    }

    /// <summary>
    /// Both bounds are inclusive. Scores are random, so a single run shows only that none fell
    /// outside, not that the whole range is used.
    /// </summary>
    [Theory]
    [InlineData("1001", 1200, 1999)]
    [InlineData("1002", 1200, 1799)]
    [InlineData("1003", 1200, 4499)]
    [InlineData("1004", 1200, 3799)]
    [InlineData("1005", 1200, 3799)]
    public void EveryVirtualUserReportsEachGameWithAScoreOfItsRange(string pin, int lowest, int highest)
    {
        using var phone = InAShow(pin, 7, 9);
        phone.WaitForPhase("gameover");

        // Single throws unless the show has exactly one slot of these types, so a show given to
        // this test may not hold two games.
        var game = Services.Timeline.Slots.Single(slot => slot.data.type is "buzz" or "sort" or "memory" or "sequence" or "words").data;
        var results = phone.Venue.GameResults.Where(result => result.PlayerId != phone.PlayerId).ToList();
        Assert.Equal(["7", "8", "9"], results.Select(result => result.PlayerId).Order());
        Assert.All(results, result =>
        {
            Assert.InRange(result.Score, lowest, highest);
            // This is the first game of the show, so the total still equals the score.
            Assert.Equal((game.id, game.slottype_id, result.Score), (result.SlotId, result.SlotTypeId, result.Total));
        });

        // The word game also sends its answers as a message, which the show server takes.
        var wordsOver = phone.Wire.Sent("game_over");
        // For the other game types the expected list is empty, which also proves that they send no
        // such message.
        Assert.Equal(game.type == "words" ? ["7", "8", "9"] : [], wordsOver.Select(sent => (string?)sent["player_id"]).Order());
        // The message carries -1 as its score in each case; the real score travels in the game
        // result checked above.
        Assert.All(wordsOver, sent => Assert.Equal(
            (-1, game.id.ToString(), phone.Venue.RunningShow(pin)!.SessionId),
            ((int)sent["score"]!, (string?)sent["showslot_id"], (string?)sent["session_id"])));
    }

    /// <summary>
    /// A game of an unlisted type yields no results but still moves currentGame from 0 to 1. The
    /// next game then reports its score times two, so 1500 would go with a total of 3000.
    /// </summary>
    [Fact]
    public void AGameOutsideTheTableSendsNothingButCountsForTheTotalsOfTheNext()
    {
        using var phone = InAShow("1009", 7, 9);
        phone.WaitForPhase("gameover");
        Assert.DoesNotContain(phone.Venue.GameResults, result => result.PlayerId != phone.PlayerId);
        Assert.Equal(1, UsersSimulatorManager.Instance.currentGame);

        // The type is given in capitals on purpose: three results must come back, so the lookup
        // may not depend on case.
        phone.Do(() => EventsService.OnSimulatedUsersGameOver.Raise([new GameResultData(true, 0.5f)], 42, "BUZZ", "7"));
        phone.Frame();

        var results = phone.Venue.GameResults.Where(result => result.PlayerId != phone.PlayerId).ToList();
        Assert.Equal(3, results.Count);
        Assert.All(results, result => Assert.Equal((42, result.Score * 2), (result.SlotId, result.Total)));
    }

    /// <summary>
    /// The last value is the highest answer a virtual user may give; the lowest is 1.
    /// </summary>
    [Theory]
    [InlineData("1006", "check_result", 3)]
    [InlineData("1007", "over", 3)]
    [InlineData("1008", "over", 4)]
    public void EveryVirtualUserAnswersEachPollAtRandomWithThePlayer(string pin, string phase, int most)
    {
        using var phone = InAShow(pin, 7, 9);
        // The player's own answer is fetched with Single further down, which throws if there is
        // none. In this show it is given by a tap, and the tap has to wait for the question phase.
        if (pin == "1006")
        {
            phone.WaitForPhase("question");
            phone.Tap("Cherry");
        }

        phone.WaitForPhase(phase);

        var venue = phone.Venue;
        // The three kinds of answer are brought to one shape, player and list, so that the checks
        // below serve them all. A spot has a single answer and becomes a list of one.
        List<(string Player, IReadOnlyList<int> Answers)> answers = pin switch
        {
            "1006" => [.. venue.SpotAnswers.Select(spot => (spot.PlayerId, (IReadOnlyList<int>)[spot.Answer]))],
            "1007" => [.. venue.SurveyAnswers.Select(survey => (survey.PlayerId, survey.Responses))],
            _ => [.. venue.Votes.Select(vote => (vote.PlayerId, vote.Responses))],
        };
        var players = answers.Single(answer => answer.Player == phone.PlayerId).Answers;
        var virtualUsers = answers.Where(answer => answer.Player != phone.PlayerId).ToList();
        Assert.Equal(["7", "8", "9"], virtualUsers.Select(answer => answer.Player).Order());
        Assert.All(virtualUsers, answer =>
        {
            // A virtual user gives as many answers as the player did, whatever their values.
            Assert.Equal(players.Count, answer.Answers.Count);
            Assert.All(answer.Answers, response => Assert.InRange(response, 1, most));
        });
    }

    [Fact]
    public void SurveysVotesSpotsAndRankingsAreRepeatedOnCopiesOfThePlayersAnswers()
    {
        using var phone = InAShow("1001", 7, 9);
        // The same array goes into both the survey and the vote event. It must still read 2, 2
        // afterwards, so random answers have to be written to a copy for each virtual user.
        int[] answers = [2, 2];
        phone.Do(() =>
        {
            EventsService.OnSimulatedUsersSurveyOver.Raise(answers, 5, 11, [101, 102]);
            EventsService.OnSimulatedUsersVoteOver.Raise(answers, 6, 12, [201, 202]);
            EventsService.OnSimulatedISpotOver.Raise(13, "301");
            EventsService.OnSimulatedUsersRanking.Raise(5, 7);
        });
        phone.Frame();

        Assert.Equal([2, 2], answers);
        var venue = phone.Venue;
        Assert.Equal(["7", "8", "9"], venue.SurveyAnswers.Select(survey => survey.PlayerId).Order());
        Assert.All(venue.SurveyAnswers, survey => Assert.Equal((5, 11, "101,102"), (survey.SlotId, survey.SurveyId, string.Join(',', survey.Questions))));
        Assert.All(venue.SurveyAnswers.SelectMany(survey => survey.Responses), response => Assert.InRange(response, 1, 3));
        Assert.Equal(["7", "8", "9"], venue.Votes.Select(vote => vote.PlayerId).Order());
        Assert.All(venue.Votes.SelectMany(vote => vote.Responses), response => Assert.InRange(response, 1, 4));
        Assert.All(venue.Votes, vote => Assert.Equal(2, vote.Responses.Count));
        Assert.Equal(["7", "8", "9"], venue.SpotAnswers.Select(spot => spot.PlayerId).Order());
        // The question goes into the event as the text "301" and reaches the venue as a number.
        Assert.All(venue.SpotAnswers, spot => Assert.Equal((13, 301), (spot.SpotId, spot.Question)));
        Assert.All(venue.SpotAnswers, spot => Assert.InRange(spot.Answer, 1, 3));

        var rankings = phone.Wire.Sent("ranking_player");
        // Rankings name the user by the padded form, so 7 is sent as "user00007", while the
        // answers above use the bare number.
        Assert.Equal(["user00007", "user00008", "user00009"], rankings.Select(sent => (string?)sent["user"]).Order());
        Assert.All(rankings, sent => Assert.Equal(("5", "7", "es"), ((string?)sent["showslot_id"], (string?)sent["slottype_id"], (string?)sent["lang"])));
        // The event carries only the slot and its type; the show id has to come from the running
        // show.
        Assert.All(rankings, sent => Assert.Equal(Services.Timeline.GetShowData()!.show_id.ToString(), (string?)sent["show_id"]));
    }

    /// <summary>
    /// The users 1 to 3 join before the simulator is switched off, so there are users who could
    /// send something. With an empty range this test would pass without proving anything.
    /// </summary>
    [Fact]
    public void WithTheSimulatorOffNothingIsRepeated()
    {
        using var phone = InAShow("1001", 1, 3);
        phone.Do(() => EventsService.OnSimulatedUsersActivate.Raise(false));
        // Counted after switching off and before the events, so requests from joining the show are
        // left out of the comparison.
        var before = phone.Wire.Requests.Count;

        phone.Do(() =>
        {
            EventsService.OnSimulatedUsersCreateRegistries.Raise();
            EventsService.OnSimulatedUsersDeleteRegistries.Raise();
            EventsService.OnSimulatedUsersJoinPIN.Raise("1001");
            EventsService.OnSimulatedUsersGameOver.Raise([], 1, "buzz", "7");
            EventsService.OnSimulatedUsersSurveyOver.Raise([1], 1, 1, [1]);
            EventsService.OnSimulatedUsersVoteOver.Raise([1], 1, 1, [1]);
            EventsService.OnSimulatedISpotOver.Raise(1, "1");
            EventsService.OnSimulatedUsersRanking.Raise(1, 7);
            UsersSimulatorManager.Instance.GenerateNewUsers();
        });
        phone.Frame();

        Assert.Equal(before, phone.Wire.Requests.Count);
        // While the simulator is off, a finished game is not counted either, unlike a game of an
        // unlisted type while it is on.
        Assert.Equal(0, UsersSimulatorManager.Instance.currentGame);
    }

    /// <summary>A newcomer in the quiz show, with virtual users who joined it too.</summary>
    private static Phone InAShow(string pin, int init, int total)
    {
        // The simulator is switched on before the player joins, because the player's join is what
        // the virtual users repeat. The wait counts total - init + 1 virtual users and the player:
        // for 7 to 9 that is four requests. The caller owns the phone and must dispose it.
        var phone = Phone.AtWelcome();
        SwitchOn(phone, init, total);
        phone.JoinAsNewcomer(pin);
        phone.WaitUntil(() => phone.Venue.ShowRequests.Count == total - init + 2);
        return phone;
    }

    /// <summary>
    /// Raises the events directly instead of using the environment screen, so it works from
    /// whichever screen the phone shows.
    /// </summary>
    private static void SwitchOn(Phone phone, int init, int total) => phone.Do(() =>
    {
        EventsService.OnSimulatedUsersActivate.Raise(true);
        EventsService.OnSaveVirtualUsers.Raise(init, total, false);
    });

    private static void SetRange(Phone phone, string first, string last)
    {
        foreach (var (field, text) in ((string, string)[])[("first", first), ("last", last)])
        {
            // The old text is selected and deleted first, or the new text would be added to it.
            // For an empty string the deletion is all that happens.
            phone.Tap(field);
            phone.Press(Key.SelectAll);
            phone.Press(Key.Delete);
            phone.Type(text);
        }
    }
}
