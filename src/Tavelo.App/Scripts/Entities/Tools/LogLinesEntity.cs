namespace Tavelo.App.Scripts;

/// <summary>One line of the log console: the picture of its level, its colour and its text, shown as it is.</summary>
public readonly record struct LogLine(Picture Icon, SKColor Color, string Text);

/// <summary>
/// A list of lines that may grow without end, seen through a window at its bottom. Only the lines in view have rows, so a
/// frame costs the same whatever the length. The wheel and a drag go back through the list; a new line comes back to its end.
/// </summary>
public sealed class LogLinesEntity : Component, IWheelHandler, IDragHandler
{
    private const int LinesPerNotch = 3;

    /// <summary>A row shows no more of a line: a whole ranking in one message would take seconds to lay out.</summary>
    public const int LongestText = 1000;

    /// <summary>The rows, each in a row node of its own. They are put in the order of the lines they show, the last at the end of the view.</summary>
    public required IReadOnlyList<(Image Icon, Label Text)> rows;

    /// <summary>The height of a line of one row, which a drag moves by.</summary>
    public required float lineHeight;

    private readonly List<LogLine> lines = [];

    // The line that each row shows, or -1.
    private int[] shownLines = [];
    private int linesBack;
    private float dragged;
    private bool changed = true;

    public int Count => lines.Count;

    public void Add(LogLine line)
    {
        lines.Add(line);
        changed = true;
    }

    public void ScrollToEnd() => ScrollTo(0);

    void IWheelHandler.OnWheel(float notches) => ScrollTo(linesBack - (int)MathF.Round(notches * LinesPerNotch));

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => dragged = 0;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        dragged += (Node.FromDisplay(pointer.Position) - Node.FromDisplay(pointer.Position - pointer.Delta)).Y;
        var steps = (int)(dragged / lineHeight);
        dragged -= steps * lineHeight;
        ScrollTo(linesBack + steps);
    }

    protected override void OnAttach() => Node.CatchesTouches = Node.Clips = true;

    protected override void Awake() => shownLines = [.. Enumerable.Repeat(-1, rows.Count)];

    /// <summary>
    /// Once a frame at most, however many lines have come. A row keeps its line while that stays in view, so that only the
    /// lines that come into view are shaped; the rows are then put in the order of their lines.
    /// </summary>
    protected override void Update()
    {
        if (!changed) return;

        changed = false;
        var last = lines.Count - 1 - linesBack;
        var first = Math.Max(0, last - rows.Count + 1);
        for (var row = 0; row < rows.Count; row++)
            if (shownLines[row] < first || shownLines[row] > last) shownLines[row] = -1;

        for (var line = first; line <= last; line++)
        {
            if (Array.IndexOf(shownLines, line) >= 0) continue;

            var row = Array.IndexOf(shownLines, -1);
            shownLines[row] = line;
            var (icon, text) = rows[row];
            (icon.Picture, icon.Color, text.Color, text.Text) = (lines[line].Icon, lines[line].Color, lines[line].Color, Shortened(lines[line].Text));
        }

        // The empty rows go to the top, where they take no room, and the others follow in the order of their lines.
        var place = 0;
        for (var row = 0; row < rows.Count; row++)
            if (shownLines[row] < 0) PutRow(row, place++);

        for (var line = first; line <= last; line++) PutRow(Array.IndexOf(shownLines, line), place++);
    }

    /// <summary>Shows a row or hides it, at its place among the others.</summary>
    private void PutRow(int row, int place)
    {
        var node = rows[row].Icon.Node.Parent!;
        node.Active = shownLines[row] >= 0;
        if (node.SiblingIndex != place) node.SiblingIndex = place;
    }

    private static string Shortened(string text) => text.Length <= LongestText ? text : $"{text[..LongestText]}…";

    private void ScrollTo(int back)
    {
        linesBack = Math.Clamp(back, 0, Math.Max(0, lines.Count - 1));
        changed = true;
    }
}
