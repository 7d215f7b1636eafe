/*
 * Builds the picture puzzle, in which twelve tiles are swapped until they are in place. Pieces,
 * borders and tappable cells share one index, and a tap passes it to ClickCell. The slot is
 * created with its panels before the cells, and the panels' buttons reach it through a captured
 * variable. Instructions, end, exit and ranking are layers over the board, made by EventScenes.
 */
namespace Tavelo.App.Scenes;

public static class PuzzleScene
{
    /// <summary>
    /// Twelve tiles, three across, make four rows.
    /// </summary>
    private const int Across = 3, Tiles = 12;
    /// <summary>
    /// Tile is both the gap between the cells and the radius of their corners and borders.
    /// </summary>
    private const float LogoHeight = 160, TimerSize = 240, Tally = 160, Tile = 8;

    public static PuzzleSlot Build()
    {
        Image[] pieces = [.. Enumerable.Range(0, Tiles).Select(_ => Kit.Image(null, ImageFit.Stretch))];
        Box[] borders = [.. Enumerable.Range(0, Tiles).Select(_ => Border())];
        var (exitText, timer) = (Kit.Strong("ev_leave").Colored(Palette.DarkText).Lines(1), Kit.Number(TimerSize).Tall(TimerSize * 1.25f));
        var exitFace = Kit.Shape(Palette.Action, Box.Round).Tall(Sizes.Touch * 0.75f).Wide(Extent.Fit).Padded(Sizes.Gap, 0).Holding(exitText.Wide(Extent.Fit));
        var gameStartText = Kit.Heading("ev_lookclosely").Lines(2).Hidden();
        var countdown = Kit.Column(Sizes.SmallGap, gameStartText, timer);
        var (swaps, placed) = (Kit.Number(Tally).Lines(1), Kit.Number(Tally).Lines(1));
        Label[] captions = [Kit.Caption("ev_swaps").Lines(1), Kit.Caption("ev_inplace").Lines(1)];
        // Zip pairs by position: the first caption goes with swaps, the second with placed.
        // Changing the order in one list only would put a figure under the wrong caption.
        var tallies = Kit.Row(Sizes.SmallGap, captions.Zip([swaps, placed], EventScenes.Stat)).Hidden();

        // Declared before it is created because the lambdas in the initializer refer to it. They
        // run on a tap, when it is no longer null.
        PuzzleSlot? slot = null;
        // The exit button, the instructions and the end panel do not leave the game themselves:
        // they only show exitPanel. Its own callback is what calls ExitGame, so leaving by any of
        // them passes through that panel.
        slot = new PuzzleSlot
        {
            _pieces = pieces,
            _borders = [.. borders.Select(border => border.Node)],
            reference = new Image { Fit = ImageFit.Stretch }.On(Kit.Cover()),
            sponsorLogo = Kit.Image().Tall(LogoHeight),
            gameBg = Kit.Shape(Palette.BackgroundBottom, 0).Filling(),
            correctText = Kit.Body("ev_swaphint").Colored(Palette.Text).Lines(2),
            timer = timer,
            gameStartText = gameStartText,
            blackPanel = Kit.Cover(Kit.Shape(Palette.Shade, 0).Filling()),
            countdownPanel = countdown,
            talliesPanel = tallies,
            touchesText = swaps,
            placedText = placed,
            talliesCaptions = captions,
            exitBtnPanel = Kit.Tappable(exitFace, () => slot!.exitPanel.Active = true).Wide(Extent.Fit).Node,
            exitBtnBg = exitFace,
            exitBtnText = exitText,
            instructionPanel = EventScenes.Instructions(() => slot!.StartGame(), () => slot!.exitPanel.Active = true),
            endPanel = EventScenes.End(() => slot!.OpenRanking(), () => slot!.exitPanel.Active = true),
            exitPanel = EventScenes.Close(() => slot!.ExitGame()),
            ranking = EventScenes.Ranking(),
        };
        // Cell numbers start at 0 and run to 11. The query is lazy and would build new cells
        // around the same pieces if read again, so it is handed to the grid only.
        var cells = pieces.Select((piece, cell) => Kit.Tappable(new Node(piece, borders[cell]).Named($"cell {cell}"), () => slot.ClickCell(cell), radius: Tile));

        // The whole picture lies over the tiles, and stops taps on them, until it has slid away.
        var board = new Node(Kit.Grid(Across, Tile, cells), slot.reference) { Clips = true };
        // Later layers lie over earlier ones. exitPanel has to come after the instructions and the
        // end panel, because it is opened from both and would otherwise appear beneath them.
        return Kit.Screen(slot, slot.gameBg,
            Kit.Board(
                Kit.Row(slot.sponsorLogo.Anchored(Anchor.Left), slot.exitBtnPanel).Tall(Sizes.Touch),
                slot.correctText,
                board,
                Kit.Spacer(),
                // The countdown before play, and the tallies during it, in the room below the tiles.
                new Node(countdown, tallies.Anchored(Anchor.Center)).Tall(Extent.Fit),
                Kit.Spacer()),
            slot.blackPanel,
            slot.instructionPanel, slot.endPanel, slot.exitPanel, slot.ranking);
    }

    /// <summary>
    /// Only an outline, with no fill, so the picture on the tile stays visible. It starts hidden,
    /// and its node goes to the slot in _borders.
    /// </summary>
    private static Box Border() => new Box
    {
        Color = Palette.None,
        Radius = Tile,
        OutlineColor = Palette.Action,
        OutlineWidth = Sizes.Line * 2,
    }.On(Kit.Layer()).Hidden();
}
