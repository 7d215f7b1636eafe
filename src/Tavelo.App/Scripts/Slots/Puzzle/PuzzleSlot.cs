/*
 * Plays a tile-swapping puzzle against the clock. OnEnable resets the screen and opens the
 * instructions; StartGame cuts and shuffles the picture and shows it whole beside a countdown, and
 * CloseReference slides it away and starts the clock. From then on ClickCell pairs up taps and
 * SwitchCells swaps the tiles, until CheckPuzzle finds each one home and the result is reported. A
 * cell's index means the same place in _cells, _pieces and _borders, so the three must keep the
 * same order.
 */
using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>
/// The event puzzle: one of the slot's pictures is shown whole for three seconds, then cut into twelve shuffled tiles
/// that the player puts back by swapping two at a time. The time and the swaps go to the show server once.
/// </summary>
public sealed class PuzzleSlot : TaveloSlotCacheable, IEvent
{
    private const int Across = 3, Down = 4, Candidates = 5, Countdown = 3;
    private const float ReferenceSeconds = 3, SlideSeconds = 0.5f, TimerScale = 2, ReferenceHeight = 1920;

    // Tablets of about 7:10 and 3:4, on which the canvas keeps following the height.
    private static readonly string[] TabletRatios = ["1.43", "0.69", "1.33", "0.74"];

    /// <summary>The twelve cells' pictures, from the top left, row by row.</summary>
    public required IReadOnlyList<Image> _pieces;

    /// <summary>The frame of each cell, shown while it is the first of a swap.</summary>
    public required IReadOnlyList<Node> _borders;

    /// <summary>The tile in each cell.</summary>
    public readonly List<Piece> _cells = [];

    /// <summary>
    /// The side of a tile in the picture's pixels: at 360, three across and four down need a
    /// picture of at least 1080 x 1440.
    /// </summary>
    public int _cellSize = 360;

    public required Image reference;
    public required Image sponsorLogo;
    public required Graphic gameBg;
    public required Label correctText;
    public required Label timer;
    public required Label gameStartText;
    public required Node blackPanel;
    public required Node countdownPanel;

    /// <summary>Shown in the countdown's place once it ends: the swaps made and the tiles in their cells.</summary>
    public required Node talliesPanel;
    public required Label touchesText, placedText;
    public required IReadOnlyList<Label> talliesCaptions;
    public required Node exitBtnPanel;
    public required Box exitBtnBg;
    public required Label exitBtnText;
    public required PopupEventEntity instructionPanel;
    public required PopupEventEntity endPanel;
    public required PopupEventEntity exitPanel;
    public required GameEventRanking ranking;

    /// <summary>
    /// The first cell of a swap; it means something only while selected is true.
    /// </summary>
    private int origin;
    private bool selected;
    private float xOriginRef;
    private int touches;
    private double initTime;

    /// <summary>From the moment the picture has left until it is whole again: the only time that taps count.</summary>
    private bool playing;

    /// <summary>
    /// Without a large enough picture no tiles are cut and playing stays false; the player gets the
    /// exit popup instead.
    /// </summary>
    public void StartGame()
    {
        instructionPanel.Active = false;
        if (Cached(2) is not { } picture || picture.Width < Across * _cellSize || picture.Height < Down * _cellSize)
        {
            Complain($"has no puzzle picture of at least {Across * _cellSize} x {Down * _cellSize}");
            exitPanel.Active = true;
            return;
        }

        EventsService.OnSetReferenceResolution.Raise(1080, ReferenceHeight);
        EventsService.OnCanvasScalerSet.Raise(0);
        if (TabletRatios.Contains(CanvasScalerEntity.Ratio(Stage.Scaler.Display))) EventsService.OnCanvasScalerSet.Raise(1);

        blackPanel.Active = false;
        reference.Active = gameStartText.Active = true;
        (touches, selected) = (0, false);
        _cells.Clear();
        // Rows are cut from the highest y down, because cells count from the top left: row 3, at y
        // 1080, gives cells 0 to 2, and row 0, at y 0, gives cells 9 to 11.
        for (var row = Down - 1; row >= 0; row--)
        {
            for (var column = 0; column < Across; column++)
                _cells.Add(new Piece(picture.Cut(column * _cellSize, row * _cellSize, _cellSize, _cellSize), Across * (Down - 1 - row) + column));
        }

        Shuffle(_cells);
        foreach (var (cell, piece) in _cells.Index()) _pieces[cell].Picture = piece.image;
        UpdateTallies();
        UntilHidden(Invoke(CloseReference, ReferenceSeconds));
        // The countdown's three steps of one second run alongside the ReferenceSeconds wait, so
        // both end at about the same time; change the two constants together.
        InitTimer(Countdown);
    }

    /// <summary>Each cell in turn takes the tile of a random cell from it onwards.</summary>
    public void Shuffle(List<Piece> cells)
    {
        // A cell already passed is not drawn again, so its tile is final. The last cell can only
        // draw itself, but the pass still matters, as it leaves each tile with a currentPos that
        // matches its index.
        for (var cell = 0; cell < cells.Count; cell++)
        {
            var other = Stage.Random.Next(cell, cells.Count);
            (cells[cell], cells[other]) = (cells[other], cells[cell]);
            (cells[cell].currentPos, cells[other].currentPos) = (cell, other);
        }
    }

    public void InitTimer(int num)
    {
        (timer.Text, timer.Node.Scale, timer.Active) = (num.ToText(), new Vector2(TimerScale), true);
        Tween.Scale(timer, 1, 1, Ease.OutElastic).Then(() =>
        {
            // Calls itself for 3, 2 and 1; after 1 the countdown gives way to the exit button and
            // the tallies.
            if (num > 1) InitTimer(num - 1);
            else (countdownPanel.Active, exitBtnPanel.Active, talliesPanel.Active) = (false, true, true);
        });
    }

    /// <summary>Slides the whole picture one canvas width away; play begins when it has gone.</summary>
    public void CloseReference()
    {
        var display = Stage.Scaler.Display;
        // The distance is the width of a canvas 1920 high with the display's proportions: a
        // display of 1080 x 2160 gives 1920 * 1080 / 2160 = 960.
        Tween.MoveX(reference, ReferenceHeight * display.Width / display.Height, SlideSeconds).Then(() =>
        {
            // The clock starts only here, so neither the look at the whole picture nor its slide
            // counts in the player's time.
            reference.Active = false;
            (initTime, playing) = (Stage.Now, true);
        });
    }

    /// <summary>
    /// The first tap marks a cell and the second swaps it with the marked one. A second tap on the
    /// same cell also goes through SwitchCells: the tiles stay, the mark goes and the tap pair
    /// counts as a swap.
    /// </summary>
    public void ClickCell(int cell)
    {
        if (!playing) return;

        if (!selected)
        {
            (origin, selected, _borders[cell].Active) = (cell, true, true);
            return;
        }

        SwitchCells(origin, cell);
        _borders[origin].Active = false;
    }

    /// <summary>
    /// The tiles change places in _cells first, since the positions and pictures that follow are
    /// read from their new cells. CheckPuzzle relies on currentPos, so a swap that skipped it would
    /// leave the check and the tally wrong.
    /// </summary>
    public void SwitchCells(int index1, int index2)
    {
        (_cells[index1], _cells[index2]) = (_cells[index2], _cells[index1]);
        (_cells[index1].currentPos, _cells[index2].currentPos) = (index1, index2);
        (_pieces[index1].Picture, _pieces[index2].Picture) = (_cells[index1].image, _cells[index2].image);
        touches++;
        UpdateTallies();
        if (CheckPuzzle())
        {
            // Ends play before the report, so that ClickCell ignores further taps and the result
            // is not sent again.
            playing = false;
            // The invariant culture keeps a decimal point whatever the device's language: 42.5
            // seconds go as "42.5000".
            var (show, time) = (Services.Timeline.GetShowData()!, (Stage.Now - initTime).ToString("0.0000", CultureInfo.InvariantCulture));
            ranking.Report(new PuzzleOverEventMessage(Services.Keys.DeviceId, show.session_pin, show.session_id, time, touches.ToText()));
            endPanel.Active = true;
        }

        selected = false;
    }

    public bool CheckPuzzle() => _cells.TrueForAll(piece => piece.currentPos == piece.correctPos);

    /// <summary>
    /// Five tiles at home out of twelve read "5/12".
    /// </summary>
    private void UpdateTallies() =>
        (touchesText.Text, placedText.Text) = (touches.ToText(), $"{_cells.Count(piece => piece.currentPos == piece.correctPos).ToText()}/{_cells.Count.ToText()}");

    public void OpenRanking()
    {
        endPanel.Active = false;
        ranking.Open("puzzle", gameBg.Color, correctText.Color, sponsorLogo.Picture);
    }

    public void ExitGame() => EventsService.OnStopShow.Raise(false);

    /// <summary>
    /// The order of loading fixes the numbers that Cached takes elsewhere: 0 is the slot's own
    /// image, 1 the logo and 2 the puzzle picture.
    /// </summary>
    protected override async Task CacheData()
    {
        await CacheImage(data.image);
        await CacheElements("mobile_logo");
        // Only pictures that exist are drawn from: if just mobile_2 and mobile_5 have an image,
        // the list is [2, 5] and one of them is loaded.
        int[] candidates = [.. Enumerable.Range(1, Candidates).Where(k => Services.Slots.GetElementById(data, $"mobile_{k}") is { image.Length: > 0 })];
        // An empty entry stands in for the picture, and StartGame then turns to the exit popup.
        if (candidates.Length == 0) cachedImages.Add(null);
        else await CacheElements($"mobile_{candidates[Stage.Random.Next(candidates.Length)]}");

        // Passes on the third and fourth colours of the list: "a,b,c,d" becomes "c,d".
        if (Services.Slots.GetElementById(data, "mcolors_1") is { } colors)
            EventsService.OnSetVideoAdPopupColors.Raise(string.Join(',', colors.text.Split(',').Skip(2).Take(2)));
    }

    /// <summary>
    /// Kept so that OnEnable can put the picture back where it was before CloseReference slid it
    /// away.
    /// </summary>
    protected override void Awake() => xOriginRef = reference.Node.X;

    protected override void OnEnable()
    {
        // Undoes on hiding what StartGame set on the canvas, and gives up the cached pictures.
        WhenHidden(() =>
        {
            EventsService.OnSetReferenceResolution.Raise(0, 0);
            EventsService.OnCanvasScalerSet.Raise(1);
            ReleasePictures();
        });
        (countdownPanel.Active, exitBtnPanel.Active, talliesPanel.Active, blackPanel.Active, playing) = (true, false, false, true, false);
        (endPanel.Active, exitPanel.Active, ranking.Active) = (false, false, false);
        (reference.Node.X, reference.Active) = (xOriginRef, false);
        (sponsorLogo.Picture, reference.Picture) = (Cached(1), Cached(2));
        foreach (var border in _borders) border.Active = false;

        var colors = Services.Colors.GameColors(data);
        // A colour missing from the slot's list leaves the one passed in: with a single colour,
        // the background changes and the text keeps its own.
        SKColor At(int index, SKColor otherwise) => index < colors.Count ? colors[index] : otherwise;
        (gameBg.Color, correctText.Color) = (At(0, gameBg.Color), At(1, correctText.Color));
        Services.Colors.CopyColor(correctText, [gameStartText, timer, touchesText, placedText, .. talliesCaptions]);

        // The popups keep the instruction panel's present colours unless the show is a game event;
        // the exit button wears the same pair the other way round.
        var (back, text) = (instructionPanel.bg.Color, instructionPanel.message!.Color);
        if (Services.Timeline.ShowIsType("game_event")) (back, text) = (At(2, back), At(3, text));
        (exitBtnBg.Color, exitBtnText.Color) = (text, back);
        var end = Element("end_popup");
        instructionPanel.SetupInstructionsPopup(back, text, Cached(0), Cached(1), data.message);
        endPanel.SetupEndPopup(back, text, Cached(1), Services.Slots.GetSubElementText(end, "title"), Services.Slots.GetSubElementText(end, "message"));
        exitPanel.SetupClosePopup(back, text);
        instructionPanel.Active = true;
    }
}
