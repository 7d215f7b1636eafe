/*
 * Plays whole shows from the PIN to the end screen and checks timing, scores and screens on the
 * way. The phone runs on a simulated clock that tests move with waits, advances and single frames,
 * so delays and stalls can be set exactly. Slots and phases start by that clock, and answers are
 * tapped once the game phase has begun. Results are read from the venue, which keeps the scores,
 * game results and logins it was sent.
 */
namespace Tavelo.App.Tests;

public sealed class LiveShowTests
{
    [Fact]
    public void ANewcomerPlaysAWholeShowOnAClockThatIsOffAndIsRankedUnderTheRightId()
    {
        // The server is 43.7 seconds behind the device, which the app holds as a positive 437
        // tenths. The check allows one tenth either way, with the latency set below.
        using var phone = Phone.AtWelcome(new PhoneSetup { ServerAhead = TimeSpan.FromSeconds(-43.7) });
        phone.Wire.Latency = TimeSpan.FromMilliseconds(180);
        phone.JoinAsNewcomer("1001", name: "Lucia");
        phone.WaitForSlot("waiting");
        Assert.True(phone.ShowsText("was_startsin"));

        // The server's times are moved onto the device's clock, to the tenth.
        Assert.InRange(Services.Synchro.GetTimeDifference(), 436, 438);

        foreach (var answer in (string[])["Jupiter", "Mars", "Mercury"])
        {
            phone.WaitForPhase("game");
            phone.Advance(seconds: 1);
            phone.Tap(answer);
        }

        phone.WaitForSlot("gameranking");
        phone.WaitUntil(() => phone.Shows("1"));
        var score = phone.Venue.ScoreOf(phone.PlayerId);
        // Three right answers, each a second into its phase, bring roughly 900 points apiece.
        Assert.InRange(score, 2600, 2800);
        Assert.True(phone.Shows($"+{score} points"));

        phone.WaitForSlot("ranking");
        phone.WaitUntil(() => phone.ShowsText("srs_prizeregister"));
        phone.WaitUntil(() => phone.Shows("Golden seat"), 10);
        // The ranking slot must not add the points a second time.
        Assert.Equal(score, phone.Venue.ScoreOf(phone.PlayerId));

        // The buttons come with the end slot. An unregistered winner is asked to register first.
        phone.WaitForText("srs_redeem", 20);
        phone.TapText("srs_redeem");
        phone.TapText("esp_endregister");
        phone.WaitForScreen("[register]");
        Assert.Equal(["Lucia"], phone.Venue.SocketLogins.Select(login => login.User));
    }

    [Fact]
    public void AShowAcrossMidnightCountsDownAndPlaysAndAStallOverAStartMakesItLateButNotLost()
    {
        // The show starts 23 seconds before midnight, so the countdown and the start times run
        // over the change of day.
        using var phone = Phone.AtWelcome(new PhoneSetup { Time = new DateTimeOffset(2030, 6, 14, 23, 59, 37, TimeSpan.Zero) });
        var lateness = new List<int>();
        // Lateness is in tenths of a second. The listener is set before joining so that it catches
        // the first phase.
        phone.Do(() => phone.Stage.Lifetime.Listen(EventsService.OnPhaseBegin, (slot, phase) =>
            lateness.Add(Services.Time.GetCurrentTime().Since(Services.Timeline.Slots[slot].phases[phase].startTime))));
        phone.JoinAsNewcomer("1001");
        phone.WaitForSlot("waiting");
        // The seconds may be shown with or without the colour tag. Either way some twenty are
        // left, so the wrap from 23:59 to 00:00 does not upset the countdown.
        Assert.Matches(@"^00:<color=#EA4354>2\d</color>$|^00:2[1-5]$", phone.Shown<WaitingTimerEntity>().Single().Node.Get<Label>()!.Text);

        // Half a second goes by in one frame, across the start of the quiz.
        var quiz = Services.Timeline.Slots[1];
        Assert.Equal(0, quiz.startTime.hour);
        // Stopping 2 tenths before the start and then passing 5 in one frame makes the curtain 3
        // tenths late, and it must still begin.
        phone.WaitUntil(() => quiz.startTime.Since(Services.Time.GetCurrentTime()) == 2);
        phone.Frame(TimeSpan.FromSeconds(0.5));
        Assert.Equal([("buzz", "curtain")], phone.Phases);
        Assert.Equal([3], lateness);

        phone.WaitForPhase("game");
        phone.Tap("Jupiter");
        phone.WaitForPhase("gameover");
        Assert.InRange(phone.Venue.ScoreOf(phone.PlayerId), 950, 1000);
        // The delay stays with the first phase; the later ones begin on their own times.
        Assert.All(lateness.Skip(1), late => Assert.Equal(0, late));
    }

    [Fact]
    public void APlayerWhoBacksOutCanJoinAgainAndComingLateWaitsForTheEnd()
    {
        using var phone = Phone.AtWelcome(new PhoneSetup { ComparesDrawings = true });
        phone.EnterPin("1001");
        phone.WaitForScreen("[SoftEnterName]");
        phone.Press(Key.Escape);
        phone.WaitForScreen("[pin]");
        phone.Advance(seconds: 1);
        // Backing out before giving a name must leave no socket open.
        Assert.Empty(phone.Stage.Network.Sockets);

        // Long enough for the quiz to have begun.
        phone.Advance(seconds: 40);
        phone.Type("1001");
        phone.GiveName("Nora");
        phone.WaitForScreen("[showstarted]");
        Assert.Null(phone.Slot);

        // The rankings are of games that this player has not played, so the next screen is the end.
        phone.WaitForScreen("[showended]", seconds: 120);
        // Phases of the quiz may begin while the player waits, but none of another slot.
        Assert.DoesNotContain(phone.Phases, begun => begun.Slot != "buzz");
        Assert.Empty(phone.Venue.GameResults);
        phone.TapText("gl_gohome");
        phone.WaitForScreen("[home]");
    }

    [Fact]
    public void AWrongPinIsRefusedAndThenOnePlayerPlaysTwoRunsOfAShow()
    {
        using var phone = Phone.AtWelcome();
        phone.EnterPin("4321");
        phone.WaitForText("pe_noshowtitle");
        phone.Press(Key.Enter);
        phone.WaitForScreen("[pin]");

        phone.Type("1001");
        phone.GiveName("Nora");
        PlayQuiz();
        phone.TapText("gl_gohome");
        phone.WaitForScreen("[home]");

        // The first run ends ten seconds after its end slot starts.
        phone.Advance(seconds: 10);
        phone.TapText("hm_playnow");
        phone.WaitForScreen("[pin]");
        // No name is given this time: the player is already known from the first run.
        phone.Type("1001");
        PlayQuiz();

        // Both runs share one PIN, so the session id is what tells their results apart.
        Assert.Equal(2, phone.Venue.GameResults.Select(result => result.SessionId).Distinct().Count());
        Assert.All(phone.Venue.GameResults, result => Assert.Equal(phone.PlayerId, result.PlayerId));
        // Only Jupiter is right here. Venus and Earth add nothing, so the total stays at what the
        // first answer earned.
        Assert.All(phone.Venue.GameResults, result => Assert.InRange(result.Total, 990, 1000));
        Assert.Equal(2, phone.Venue.SocketLogins.Count);

        // Expects a phone that has just joined, and returns when the button for going home is on
        // screen.
        void PlayQuiz()
        {
            phone.WaitForSlot("waiting");
            foreach (var answer in (string[])["Jupiter", "Venus", "Earth"])
            {
                phone.WaitForPhase("game");
                phone.Tap(answer);
            }

            phone.WaitForSlot("ranking");
            phone.WaitForText("gl_gohome", 30);
        }
    }

    [Fact]
    public void TheWholeShowSwitchesEverySlotOnInTurnAndEndsAtHome()
    {
        using var phone = Phone.JoinedTo(pin: "1000", new PhoneSetup { ComparesDrawings = true });
        // The slots are in show order. The six scored games are each followed by a game ranking,
        // while spots, survey and vote are not.
        string[] running =
        [
            "waiting", "prewaiting", "info", "spot", "buzz", "gameranking", "sort", "gameranking", "trailer", "memory", "gameranking",
            "sequence", "gameranking", "words", "gameranking", "extra", "interactive_spot", "survey", "vote", "arrow", "gameranking", "ranking",
        ];
        foreach (var type in running) phone.WaitForSlot(type);

        phone.WaitForText("gl_gohome");
        phone.TapText("gl_gohome");
        phone.WaitForScreen("[home]");
    }
}
