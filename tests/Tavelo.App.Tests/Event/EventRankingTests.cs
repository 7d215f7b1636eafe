/*
 * Follows the ranking from the end of a game to the way out or another round. The tests alter,
 * slow down or fail replies on the wire after the game has been opened, so the road into it stays
 * undisturbed. They then check the rows, the cover that hides the ranking while it loads, and the
 * order in which the result and the ranking request go out.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Tavelo.App.Tests;

public sealed class EventRankingTests
{
    [Fact]
    public void OnlyTheOwnRowPulsesInTheShowsColoursAndPlayingAgainJoinsTheSameShow()
    {
        using var phone = Events.Open("3002");
        using var others = phone.Wire.Edit("game_event_ranking", reply =>
        {
            // Marta and Bo have the same score, so the player's row can be told by this position
            // but not by points.
            reply["position"] = 2;
            reply["ranking"] = JsonNode.Parse(
                """
                [{"user":"Ana","score":900,"position":1,"date":"13-06-2030"}, {"user":"Marta","score":0,"position":2,"date":"14-06-2030"},
                 {"user":"Bo","score":0,"position":3,"date":"14-06-2030"}, {"user":"Far","score":0,"position":11,"date":"14-06-2030"}]
                """);
        });

        // Nothing answered: the clock alone ends the game.
        phone.WaitForText("ev_ranking", seconds: 45);
        phone.TapText("ev_ranking");
        phone.WaitUntil(() => phone.Shown<GameEventRankingUser>().Any());
        // The pulse needs a moment to grow the row past the 1.01 that the check below looks for.
        phone.Advance(seconds: 0.25);

        var rows = phone.Shown<GameEventRankingUser>().ToList();
        Assert.Equal(["Ana", "Marta", "Bo"], rows.Select(row => row._user.Text));
        var own = Assert.Single(rows, row => row.Node.Scale.X > 1.01f);
        Assert.Equal("Marta", own._user.Text);
        var (background, text) = (SKColor.Parse("#082A45"), SKColor.Parse("#7DD3FC"));
        // The own row wears the show's two colours the other way round: its text takes the
        // background colour and its background the text colour.
        Assert.Equal((background, text), (own._user.Color, own._background.Color));
        Assert.Equal(background, phone.Shown<GameEventRanking>().Single()._bgColorGraphics[0].Color);
        // Position 11 finds no row, so Far is left out of the names above and logged, while the
        // other rows still show.
        Assert.Contains("The ranking has no row for position 11.", phone.Complaints);

        phone.TapText("ev_playagain");
        phone.WaitForText("ev_start");
        // The first request comes from opening the event and the second from playing again, both
        // with the same PIN.
        Assert.Equal(["3002", "3002"], phone.Wire.Sent("show_player_pin").Select(request => (string?)request["session_pin"]));
    }

    [Theory]
    [InlineData("3001", "buzz_over_event")]
    [InlineData("3002", "sort_over_event")]
    [InlineData("3003", "puzzle_over_event")]
    public void TheRankingIsAskedForOnlyOnceTheResultHasLandedSoItCountsThePlayer(string pin, string result)
    {
        using var phone = Events.Open(pin, setup: new PhoneSetup { ComparesDrawings = true });
        // Set before the game ends, so the result takes two seconds to land and the ranking can be
        // opened in the meantime.
        using var slow = phone.Wire.Slow(result, seconds: 2);
        if (pin == "3003")
        {
            // Taps change nothing while the whole picture covers the tiles, so solving has to wait
            // for it to go.
            phone.WaitUntil(() => ((PuzzleSlot)phone.Slot!).reference is { IsShown: false });
            Events.Solve(phone);
        }

        // The result is on its way to the show server while the ranking is opened at once.
        phone.WaitForText("ev_ranking", seconds: 45);
        phone.TapText("ev_ranking");
        // One second into the two, the result has not landed: the cover must be up and no ranking
        // asked for yet.
        phone.Advance(seconds: 1);
        var ranking = phone.Shown<GameEventRanking>().Single();
        Assert.True(ranking._loadingBg.IsShown);
        Assert.Empty(phone.Wire.Sent("game_event_ranking"));

        phone.WaitUntil(() => !ranking._loadingBg.IsShown);
        Assert.Equal("1", ranking._position.Text);
        // The score shown must equal the one the venue recorded, which proves that the ranking was
        // fetched after the result arrived.
        Assert.Equal(phone.Venue.EventResults.Single().Score.ToText(), ranking._score.Text);
        Assert.Equal("1", Assert.Single(phone.Shown<GameEventRankingUser>())._position.Text);
    }

    /// <summary>
    /// A ranking that does not come keeps the cover up, and the way out stays on it. A result that does not land still
    /// lets the ranking come, without the player in it.
    /// </summary>
    [Theory]
    [InlineData("game_event_ranking", true)]
    [InlineData("buzz_over_event", false)]
    public void AFailedRequestNeverMakesTheRankingADeadEnd(string failing, bool staysCovered)
    {
        using var phone = Events.Open("3001");
        // Fails one of the two requests: without the ranking the cover stays and the position is
        // empty, while without the result the ranking comes with position 0.
        using var down = phone.Wire.Fail(failing);
        phone.WaitForText("ev_ranking", seconds: 45);
        phone.TapText("ev_ranking");
        phone.Advance(seconds: 3);

        var ranking = phone.Shown<GameEventRanking>().Single();
        Assert.Equal(staysCovered, ranking._loadingBg.IsShown);
        Assert.Equal(staysCovered ? "" : "0", ranking._position.Text);
        // Runs in both cases, so the close button has to work with the cover up as well.
        phone.TapText("ev_close");
        phone.WaitForScreen("[home]");
    }
}
