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
        Assert.True(CorrectCells(puzzle) < 12);

        // The same cell twice swaps nothing, and counts.
        phone.Tap("cell 4");
        phone.Tap("cell 4");
        var swaps = 1;
        for (var cell = 0; cell < 12; cell++)
        {
            var holder = puzzle._cells.FindIndex(piece => piece.correctPos == cell);
            if (holder == cell) continue;
            phone.Tap($"cell {holder}");
            phone.Tap($"cell {cell}");
            swaps++;
        }

        // Taps after the solution change nothing and send nothing.
        phone.WaitForText("ev_ranking");
        phone.Tap("cell 0");
        phone.Tap("cell 1");
        phone.Frame();

        var sent = Assert.Single(phone.Wire.Sent("puzzle_over_event"));
        Assert.Equal(((2 * swaps - 1) * 0.02).ToString("0.0000", CultureInfo.InvariantCulture), (string?)sent["time_used"]);
        Assert.Equal(swaps.ToString(CultureInfo.InvariantCulture), (string?)sent["touches"]);
        Assert.Equal(12, CorrectCells(puzzle));
    }

    private static List<int> Order(PuzzleSlot puzzle) => [.. puzzle._cells.Select(piece => piece.correctPos)];

    private static int CorrectCells(PuzzleSlot puzzle) => puzzle._cells.Count(piece => piece.currentPos == piece.correctPos);
}
