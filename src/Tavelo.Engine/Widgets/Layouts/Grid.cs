namespace Tavelo.Engine;

/// <summary>
/// Equal cells in reading order, each <paramref name="aspect"/> times as wide as it is tall; <paramref name="centred"/>
/// puts a last row that is not full in the middle.
/// </summary>
public sealed class Grid(int columns, float gap = 0, float aspect = 1, bool centred = false) : Layout
{
    internal override float MeasureWidth(Node node, float room) => room;

    internal override float MeasureHeight(Node node, float width)
    {
        var rows = (Members(node).Count() + columns - 1) / columns;
        return Math.Max(0, rows * (CellWidth(width) / aspect + gap) - gap);
    }

    internal override void Arrange(Node node, SKRect room)
    {
        var cell = new SKSize(CellWidth(room.Width), CellWidth(room.Width) / aspect);
        var members = Members(node).ToArray();
        var lastRow = (members.Length - 1) / columns;
        foreach (var (index, child) in members.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var shift = centred && row == lastRow ? (columns * (lastRow + 1) - members.Length) * (cell.Width + gap) / 2 : 0;
            child.PlaceIn(SKRect.Create(new SKPoint(room.Left + shift + column * (cell.Width + gap), room.Top + row * (cell.Height + gap)), cell));
        }
    }

    private float CellWidth(float width) => (width - gap * (columns - 1)) / columns;
}
