/*
 * Builds the node tree of a letter-tile slot and hands its parts to a WordsSlot, which runs them.
 * Tiles and effects are made before the slot, because its fields and the layout must refer to the
 * same objects.
 */
namespace Tavelo.App.Scenes;

public static class WordsScene
{
    private const int Columns = 4;
    private const float LetterSize = 150, EffectSize = 120;

    public static WordsSlot Build()
    {
        // The count comes from WordsSlot.Tiles, so the array and the grid, which lays the same
        // tiles out four to a row, agree on it.
        LetterCheck[] tiles = [.. Enumerable.Range(0, WordsSlot.Tiles).Select(_ => Tile())];
        var (ok, fail) = (Effect(Icons.Star, Palette.Teal), Effect(Icons.Cross, Palette.Pink));
        var slot = new WordsSlot
        {
            bg = Kit.SlotBackground(),
            intrologo = Kit.Curtain(),
            findWordText = Kit.Body(),
            myWord = Kit.Number(),
            lettersColor = Kit.Strong().Hidden(),
            letras = tiles,
            resultsScreens = [Kit.Verdict(right: true), Kit.Verdict(right: false)],
            letterOkFX = ok,
            letterFailFX = fail,
        };
        return Kit.Screen(slot, slot.bg, Kit.Board(
            slot.findWordText,
            slot.myWord,
            slot.lettersColor,
            Kit.Spacer(),
            new Node([Kit.Grid(Columns, Sizes.Gap, tiles.Select(tile => tile.Node)), Kit.Layer(ok, fail), slot.intrologo, .. slot.resultsScreens])));
    }

    private static LetterCheck Tile()
    {
        var letter = Kit.Number(LetterSize);
        var tile = Kit.Tappable(Kit.Shape(Palette.Surface.Faded(0.85f), Sizes.SmallCorner).Holding(letter));
        // The check sits on the very node that is tapped, so each press reaches the letter it
        // belongs to.
        var check = new LetterCheck { letter = letter }.On(tile);
        tile.Clicked += check.LetterPressed;
        return check;
    }

    private static Node Effect(Picture icon, SKColor color) => Kit.Icon(icon, EffectSize).Colored(color).Hidden().Node;
}
