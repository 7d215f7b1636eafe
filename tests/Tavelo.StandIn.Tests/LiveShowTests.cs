/*
 * Tests the live shows: their timetable, rankings, teams, votes and load. A show starts running
 * when its PIN is joined, and the tests then move the bench clock to the moment of interest, which
 * also fires the server's timers. Results go in through the function links, and come out over a
 * GroupClient's socket or from the server's Venue. A socket must be connected before the clock is
 * moved, or it misses the message.
 */
using Tavelo.StandIn.Shows;

namespace Tavelo.StandIn.Tests;

public class LiveShowTests
{
    /// <summary>
    /// The server stands at 23:59:30. A phone at 23:59:26.5 is 3.5 seconds behind, giving 35, and
    /// one at 00:00:10 is 40 seconds ahead, giving -400 rather than 863600 the long way round.
    /// </summary>
    [Theory]
    [InlineData("23:59:26.5", 35)]
    [InlineData("23:59:30.1", -1)]
    [InlineData("00:00:10.0", -400)]
    public async Task The_clock_difference_is_in_tenths_and_the_short_way_round(string clock, int diff)
    {
        await using var bench = await Bench.StartAsync();
        Assert.Equal(diff, (await bench.KvdAsync("synchro_clock", new { clock })).Number("diff"));
    }

    [Fact]
    public async Task The_whole_show_has_every_live_slot_type_and_no_gaps_across_midnight()
    {
        await using var bench = await Bench.StartAsync();
        // A PIN without a show gets a reply that has no topic.
        Assert.Null((await bench.JoinAsync("4321"))["topic"]);
        var show = await bench.JoinAsync("1000");
        var slots = show.Items("showslots");

        // The first slot starts at the moment of joining and waits 25 seconds.
        Assert.Equal(("waiting", "23:59:30", "23:59:55"), (slots[0].Text("type"), slots[0].Text("time"), slots[0].Text("final")));
        Assert.Equal(("end", show["show"]!.Text("final")), (slots[^1].Text("type"), slots[^1].Text("final")));
        // Lines up each slot's end with the start of the next, so a gap or an overlap anywhere
        // fails, also at midnight.
        Assert.Equal(slots[..^1].Select(slot => slot.Text("final")), slots[1..].Select(slot => slot.Text("time")));
        Assert.Equal(18, slots.DistinctBy(slot => slot.Number("slottype_id")).Count());
        // Times past midnight start again from 00, so this one comes 35 seconds after the start.
        Assert.Equal("00:00:05", Assert.Single(show.Items("call_to_actions")).Text("time"));
        Assert.Equal(
            ["00:00:12", "00:00:14", "00:00:24", "00:00:26"],
            slots.First(slot => slot.Text("type") == "buzz").Items("phases")[..4].Select(phase => phase.Text("time")));
    }

    [Fact]
    public async Task A_call_to_action_taken_up_is_marked_so_for_that_device_for_the_rest_of_the_run()
    {
        await using var bench = await Bench.StartAsync();
        var show = await bench.JoinAsync("1000");
        // Joins again on each call, as the flag is part of the reply to joining.
        async Task<bool> TakenAsync(string device) => Assert.Single((await bench.JoinAsync("1000", device)).Items("call_to_actions")).Flag("registered");

        Assert.False(await TakenAsync("phone"));
        await bench.ApiAsync("execute_action", new { device = "phone", action_id = "501", session_id = show.Text("session_id") });
        Assert.Equal((true, false), (await TakenAsync("phone"), await TakenAsync("other phone")));

        // At its End the run is over, so the next join starts a new one, in which the action is
        // not yet taken up.
        bench.Clock.SetUtcNow(bench.Server.Venue.RunningShow("1000")!.End);
        Assert.False(await TakenAsync("phone"));
    }

    [Fact]
    public async Task Rankings_add_up_the_results_and_the_winner_gets_the_prize()
    {
        await using var bench = await Bench.StartAsync();
        var show = await bench.JoinAsync("1001", "idle newcomer");
        // This device joined before it had an account and never reports a game, yet it must appear
        // in the ranking, in last place.
        var idle = await bench.InfoAsync(await bench.ApiAsync("soft_register", new { device = "idle newcomer", user = "Ana", avatar = 0 }));
        var login = await bench.LogInAsync("phone");
        var marta = (await bench.InfoAsync(login))["player"]!.Text("id");
        using var client = await GroupClient.ConnectAsync(bench, "1001");
        await bench.ReportGameAsync(show, "00007", 900);
        // Repeats the report on purpose. Counted twice it would give player 7 a total of 1800, and
        // Marta could not win with 950 below.
        await bench.ReportGameAsync(show, "00007", 900);
        await bench.ReportGameAsync(show, marta, 750);

        var times = bench.Server.Venue.RunningShow("1001")!;
        bench.Clock.SetUtcNow(times.Slots[2].Start.AddSeconds(0.9));
        // The one frame sent so far is the connected greeting. The ranking is due a full second
        // into the slot, so it must be absent at 0.9 and sent at 1.0.
        Assert.Equal(1, bench.Server.SocketTraffic.Sent);
        bench.Clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(2, bench.Server.SocketTraffic.Sent);
        var ranking = await client.HearRankingAsync("game_ranking_global");
        // Scores of 900, 750 and none give places 1, 2 and 3. The user reported as 00007 is listed
        // as 7.
        Assert.Equal(["1", "2", "3"], new[] { "7", marta, idle["player"]!.Text("id") }.Select(id => ranking[id]!.Text("tp")));

        // Brings Marta to 750 + 200 = 950, past the 900 of player 7.
        await bench.ReportGameAsync(show, marta, 200, slot: 2);
        bench.Clock.SetUtcNow(times.Slots[3].Start.AddSeconds(1));
        ranking = await client.HearRankingAsync("session_ranking_global");
        // The prize just won is the last in her list, and the ranking must describe that same
        // prize.
        var prize = (await bench.InfoAsync(login)).Items("prizes")[^1];
        // AllTexts keeps field order, so this also fixes the order of the fields in a ranking row.
        Assert.Equal(["1", "950", $"{prize["prize_id"]}", prize.Text("title"), prize.Text("image")], ranking[marta].AllTexts());
        Assert.Equal(("0", 950), (ranking["7"]!.Text("pid"), bench.Server.Venue.ScoreOf(marta)));

        bench.Clock.SetUtcNow(times.Slots[4].Start.AddSeconds(60));
        Assert.Equal(["server_running", "false"], (await client.HearAsync()).AllTexts());
    }

    [Fact]
    public async Task Late_players_share_a_run_and_the_next_run_is_not_stopped_by_the_last_one()
    {
        await using var bench = await Bench.StartAsync();
        var first = await bench.JoinAsync("1100");
        var end = bench.Server.Venue.RunningShow("1100")!.End;
        // One second before the end the run still goes on, so the late phone gets the same slots,
        // not a timetable of its own. The teams show that players are split between red and blue.
        bench.Clock.SetUtcNow(end.AddSeconds(-1));
        var late = await bench.JoinAsync("1100", "late phone");
        Assert.Equal(first["showslots"]!.ToJsonString(), late["showslots"]!.ToJsonString());
        Assert.Equal(("red", "blue"), (first.Text("team"), late.Text("team")));

        // The end itself no longer belongs to the run, so joining at that instant gives a new
        // session.
        bench.Clock.SetUtcNow(end);
        Assert.NotEqual(first.Text("session_id"), (await bench.JoinAsync("1100")).Text("session_id"));
        using var client = await GroupClient.ConnectAsync(bench, "1100");
        bench.Clock.Advance(TimeSpan.FromSeconds(65));
        // After 65 seconds the new run's client has received just its greeting, so no closing
        // message of the first run has reached it.
        Assert.Equal(1, bench.Server.SocketTraffic.Sent);
    }

    [Fact]
    public async Task Answers_and_votes_reach_the_venue()
    {
        await using var bench = await Bench.StartAsync();
        var session = (await bench.JoinAsync("1000")).Text("session_id");
        // One object serves both links, because CallAsync ignores values that a link has no
        // placeholder for. The server turns 00042 into 42 and the comma lists into numbers.
        var answers = new { userid = "00042", session, showslot_id = 5, survey_id = 71, vote_id = 81, question_id = "8,9", responses = "2,0" };
        await bench.CallAsync("functions_surveyover", answers);
        await bench.CallAsync("functions_voteover", answers);
        await bench.CallAsync("functions_ispotover", new { userid = 42, session, spot_id = 61, question = 1, answer = 3 });
        await bench.KvdAsync("vote_over_event", new { device = "phone", session_pin = "2000", showslot_id = "6", responses = new[] { 1, 4 } });
        // Without a user the server answers with an error status. The single survey answer found
        // below shows that nothing was stored either.
        await Assert.ThrowsAsync<HttpRequestException>(() => bench.CallAsync("functions_surveyover", answers with { userid = "" }));

        var venue = bench.Server.Venue;
        Assert.Equivalent(new SurveyAnswers("42", 5, 71, [8, 9], [2, 0]), Assert.Single(venue.SurveyAnswers));
        // Votes from a live show and from an event end up in one list, in order of arrival.
        Assert.Equal([[2, 0], [1, 4]], venue.Votes.Select(ballot => ballot.Responses));
        Assert.Equal([new SpotAnswer("42", 61, 1, 3)], venue.SpotAnswers);
    }

    [Fact]
    public async Task Ten_thousand_virtual_users_register_play_and_are_ranked()
    {
        await using var bench = await Bench.StartAsync(new StandInOptions { Port = 0 });
        var show = await bench.JoinAsync("1001");
        // The client's 30 seconds start here, so all registrations and the ranking have to fit
        // into them.
        using var client = await GroupClient.ConnectAsync(bench, "1001");
        await Parallel.ForAsync(0, 10_000, new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (i, _) =>
        {
            var (device, user) = ($"ID_00000000_000000_{i:00000}", $"user{i:00000}");
            var reply = await bench.ApiAsync("create_user_registry", new { device, user, email = $"{user}@example.com", password = "test", lang = "es" });
            Assert.True(reply.Flag("created"));
            // The score equals the user's number, which makes each place predictable: user 9999
            // comes first and user 0 comes last, at 10000.
            await bench.ReportGameAsync(show, $"{i:00000}", score: i);
        });

        // The ranking is due one second into this slot, so going to its end is sure to trigger it.
        bench.Clock.SetUtcNow(bench.Server.Venue.RunningShow("1001")!.Slots[2].End);
        var ranking = await client.HearRankingAsync("game_ranking_global");
        Assert.Equal(("1", "10000"), (ranking["9999"]!.Text("tp"), ranking["0"]!.Text("tp")));
    }
}
