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

    /// <summary>The rows, top to bottom; the last one shows the line at the end of the view.</summary>
    public required IReadOnlyList<(Image Icon, Label Text)> rows;

    /// <summary>The height of a line of one row, which a drag moves by.</summary>
    public required float lineHeight;

    private readonly List<LogLine> lines = [];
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

    /// <summary>Once a frame at most, however many lines have come.</summary>
    protected override void Update()
    {
        if (!changed) return;

        changed = false;
        var last = lines.Count - 1 - linesBack;
        foreach (var (index, (icon, text)) in rows.Index())
        {
            var line = last - (rows.Count - 1 - index);
            icon.Node.Parent!.Active = line >= 0;
            if (line < 0) continue;
            (icon.Picture, icon.Color, text.Color, text.Text) = (lines[line].Icon, lines[line].Color, lines[line].Color, Shortened(lines[line].Text));
        }
    }

    private static string Shortened(string text) => text.Length <= LongestText ? text : $"{text[..LongestText]}…";

    private void ScrollTo(int back)
    {
        linesBack = Math.Clamp(back, 0, Math.Max(0, lines.Count - 1));
        changed = true;
    }
}
