using System.Diagnostics.CodeAnalysis;

namespace Tavelo.Engine;

/// <summary>Editable text inside its node's padding, with a caret, a selection and the clipboard.</summary>
public sealed class TextField : Graphic, IFocusable, IPressHandler, IDragHandler
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 5;

    private readonly TextEditor editor = new();
    private FieldText? view;
    private Vector2 scroll;
    private double caretMovedAt;
    private bool caretIsLit;

    /// <summary>The player changed the text.</summary>
    public event Action? Edited;

    /// <summary>The text, the focus or the masking changed, by whatever cause.</summary>
    public event Action? Changed;

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            if (Text == (value ?? "")) return;
            editor.Reset(value ?? "");
            Refresh();
        }
    }

    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Wraps its text; Shift and Enter break a line.</summary>
    public bool IsMultiLine { get; init; }

    public int CharacterLimit { get; set; } = 4000;

    /// <summary>Which characters it takes; the others are dropped.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public float Size { get; init; } = 64;

    public SKColor CaretColor { get; init; } = SKColors.White;

    public bool HasFocus { get; private set; }

    bool IFocusable.CanFocus => true;

    private FieldText View
    {
        get
        {
            var width = IsMultiLine ? Node.ContentArea.Width : float.PositiveInfinity;
            if (view?.Width == width) return view;
            view?.Dispose();
            return view = new FieldText(Text, IsMasked, Size, width);
        }
    }

    /// <summary>Where the text's upper left corner is drawn.</summary>
    private Vector2 Origin
    {
        get
        {
            var room = Node.ContentArea;
            return new Vector2(room.Left, IsMultiLine ? room.Top : room.MidY - View.LineHeight / 2) - scroll;
        }
    }

    void IFocusable.OnFocus(bool focused)
    {
        HasFocus = focused;
        editor.MoveTo(Text.Length, selecting: false);
        Refresh();
    }

    bool IFocusable.OnFocusedKey(Key key, bool shift)
    {
        var (device, before) = (Stage.Host.Device, Text);
        if (key is Key.Copy or Key.Cut && editor.Selection.Length > 0 && !IsMasked) device.Clipboard = editor.Selection;
        switch (key)
        {
            case Key.Enter when shift && IsMultiLine: Insert("\n"); break;
            case Key.Paste: Insert(device.Clipboard); break;
            case Key.Backspace: editor.Delete(editor.Previous); break;
            case Key.Delete: editor.Delete(editor.Next); break;
            case Key.Cut: editor.Delete(editor.Caret); break;
            case Key.Left when !shift && editor.Selection.Length > 0: editor.MoveTo(editor.SelectionStart, false); break;
            case Key.Right when !shift && editor.Selection.Length > 0: editor.MoveTo(editor.SelectionEnd, false); break;
            case Key.Left: editor.MoveTo(editor.Previous, shift); break;
            case Key.Right: editor.MoveTo(editor.Next, shift); break;
            case Key.Up: editor.MoveTo(IndexLinesAway(-1), shift); break;
            case Key.Down: editor.MoveTo(IndexLinesAway(1), shift); break;
            case Key.Home: editor.MoveTo(0, shift); break;
            case Key.End: editor.MoveTo(Text.Length, shift); break;
            case Key.SelectAll: SelectAll(); break;
            case Key.Enter or Key.Escape: return false;
        }

        Report(before);
        return true;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Stage.Keyboard.Focused = this;
        PointAt(pointer, selecting: false);
    }

    bool IDragHandler.TakesDrag(Axis axis) => IsMultiLine || axis == Axis.Horizontal;

    void IDragHandler.OnDrag(PointerEvent pointer) => PointAt(pointer, selecting: true);

    internal void Type(string text)
    {
        var before = Text;
        Insert(text);
        Report(before);
    }

    protected override void OnAttach() => Node.CatchesTouches = true;

    protected override void Update() =>
        Set(ref caretIsLit, HasFocus && Color.Alpha > 0 && (Stage.Now - caretMovedAt) / BlinkSeconds % 2 < 1);

    protected override void Draw(Brush brush, SKRect area)
    {
        if (Color.Alpha == 0) return;

        var (room, caret) = (Node.ContentArea, View.PointOf(editor.Caret));
        var least = caret + new Vector2(CaretWidth - room.Width, IsMultiLine ? View.LineHeight - room.Height : 0);
        scroll = HasFocus ? Vector2.Max(Vector2.Min(scroll, Vector2.Max(default, caret - new Vector2(Size))), least) : default;

        var origin = Origin;
        brush.Canvas.Save();
        brush.Canvas.ClipRect(IsMultiLine ? room : new SKRect(room.Left, area.Top, room.Right, area.Bottom));
        brush.Canvas.Translate(origin.X, origin.Y);
        foreach (var band in View.Bands(editor.SelectionStart, editor.SelectionEnd))
            brush.Canvas.DrawRect(band, brush.Fill(CaretColor.Faded(0.35f)));
        View.Block.Draw(brush, 0, 0, Color);
        if (caretIsLit) brush.Canvas.DrawRect(caret.X, caret.Y, CaretWidth, View.LineHeight, brush.Fill(CaretColor));
        brush.Canvas.Restore();
    }

    private void Insert(string text)
    {
        var accepted = string.Concat(text.Where(c => (!char.IsControl(c) || (c == '\n' && IsMultiLine)) && Accepts(c)));
        if (accepted.Length > 0) editor.Replace(accepted, CharacterLimit);
    }

    private void SelectAll()
    {
        editor.MoveTo(0, selecting: false);
        editor.MoveTo(Text.Length, selecting: true);
    }

    private int IndexLinesAway(int lines) => View.IndexAt(View.PointOf(editor.Caret) + new Vector2(0, (lines + 0.5f) * View.LineHeight));

    private void PointAt(PointerEvent pointer, bool selecting)
    {
        editor.MoveTo(Color.Alpha == 0 ? Text.Length : View.IndexAt(Node.FromDisplay(pointer.Position) - Origin), selecting);
        Refresh();
    }

    private void Report(string before)
    {
        Refresh();
        if (Text != before) Edited?.Invoke();
    }

    private void Refresh()
    {
        view?.Dispose();
        view = null;
        if (IsShown) caretMovedAt = Stage.Now;
        Repaint();
        Changed?.Invoke();
    }
}
