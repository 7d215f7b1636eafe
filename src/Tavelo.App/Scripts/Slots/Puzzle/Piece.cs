namespace Tavelo.App.Scripts;

/// <summary>One tile of the puzzle: the cell it is in and the cell it belongs to, both counted from 0 at the top left.</summary>
public sealed class Piece(Picture image, int correctPos)
{
    public Picture image = image;
    public int currentPos;
    public int correctPos = correctPos;
}
