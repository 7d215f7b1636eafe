/*
 * Plays the picture puzzle by tapping pairs of cells and checks the tallies on screen, the single
 * result sent and the ranking that follows. A second test changes the display size before the
 * event opens and records which canvas matches starting the game raises. The helpers read the
 * arrangement straight from the slot's list of pieces, which follows the cells on the board.
 */
using System.Globalization;

namespace Tavelo.App.Tests;

public sealed class EventPuzzleTests
{
    [Fact]
    public void ThePuzzleIsSolvedBySwapsAndItsTimeAndSwapsAreSentOnce()
    {
        using var phone = Events.Open("3003");
        var puzzle = (PuzzleSlot)phone.Slot!;

        // The whole picture covers the tiles until it has slid away.
        var shuffled = Order(puzzle);
        phone.Tap("cell 0");
        phone.Tap("cell 1");
        phone.WaitUntil(() => !puzzle.reference.IsShown);
        Assert.Equal(shuffled, Order(puzzle));
        // The board must start unsolved, or there would be no swaps left to measure.
        Assert.True(CorrectCells(puzzle) < 12);

        // The same cell twice swaps nothing, and counts. The tallies take the countdown's place.
        Assert.False(puzzle.countdownPanel.IsShown);
        phone.Tap("cell 4");
        phone.Tap("cell 4");
        Assert.True(phone.Shows("1") && phone.Shows($"{CorrectCells(puzzle)}/12"));
        // The pair of taps on cell 4 moved nothing but was counted, so it is added to the swaps
        // that solving takes.
        var swaps = 1 + Events.Solve(phone);

        // Taps after the solution change nothing and send nothing.
        phone.WaitForText("ev_ranking");
        phone.Tap("cell 0");
        phone.Tap("cell 1");
        phone.Frame();

        var sent = Assert.Single(phone.Wire.Sent("puzzle_over_event"));
        // A swap is two taps of one 0.02 s frame each, and the time holds one frame less than the
        // taps: 12 swaps give 23 x 0.02, sent as 0.4600.
        Assert.Equal(((2 * swaps - 1) * 0.02).ToString("0.0000", CultureInfo.InvariantCulture), (string?)sent["time_used"]);
        Assert.Equal(swaps.ToString(CultureInfo.InvariantCulture), (string?)sent["touches"]);
        Assert.Equal(12, CorrectCells(puzzle));
        Assert.Equal((swaps.ToString(CultureInfo.InvariantCulture), "12/12"), (puzzle.touchesText.Text, puzzle.placedText.Text));

        phone.TapText("ev_ranking");
        phone.WaitUntil(() => phone.Shown<GameEventRankingUser>().Any());
        Assert.Equal("puzzle", (string?)phone.Wire.Sent("game_event_ranking").Single()["type"]);
        phone.TapText("ev_close");
        phone.WaitForScreen("[home]");
    }

    /// <summary>
    /// Lists, cell by cell, where each piece belongs, so two equal lists mean that no piece has
    /// moved.
    /// </summary>
    private static List<int> Order(PuzzleSlot puzzle) => [.. puzzle._cells.Select(piece => piece.correctPos)];

    private static int CorrectCells(PuzzleSlot puzzle) => puzzle._cells.Count(piece => piece.currentPos == piece.correctPos);

    [Theory]
    [InlineData(1080, 2340, new float[] { 0 })]
    [InlineData(2048, 2732, new float[] { 0, 1 })]
    [InlineData(1080, 2160, new float[] { 0 })]
    public void OnTabletsOfSomeShapesTheCanvasKeepsFollowingTheHeight(int width, int height, float[] raised)
    {
        using var phone = Phone.AtHome();
        phone.Stage.Scaler.Display = new(width, height);
        phone.EnterPin("3003");
        phone.WaitForText("ev_start");
        phone.WaitUntil(() => phone.Slot?.Node.X == 0);
        List<float> matches = [];
        // Listening starts once the slot has slid into place, so the list holds just what the tap
        // on the start button raises.
        using var listening = EventsService.OnCanvasScalerSet.Subscribe(matches.Add);

        phone.TapText("ev_start");

        Assert.Equal(raised, matches);
        // The scaler must end on the last value raised: for 2048 x 2732 that is 0 and then 1, so
        // 1.
        Assert.Equal(raised[^1] == 1 ? 1 : 0, phone.Stage.Scaler.Match);
    }
}
