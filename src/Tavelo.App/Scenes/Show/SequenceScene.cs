/*
 * Builds the sequence game: four numbered areas that flash and are tapped in order. Each area is a
 * tappable node with a SequenceArea on it, and taps go to the slot's CheckStep. The watch message
 * and the curtain share a node with the grid and lie over it.
 */
namespace Tavelo.App.Scenes;

public static class SequenceScene
{
    private const int Areas = 4, Columns = 2;
    private const float NumberSize = 260;

    public static SequenceSlot Build()
    {
        // Area 1 gets AnswerColors[0], area 4 gets AnswerColors[3].
        SequenceArea[] areas = [.. Enumerable.Range(0, Areas).Select(i => Area(Kit.AnswerColors[i], i + 1))];
        var clock = Kit.ProgressBar();
        var slot = new SequenceSlot
        {
            bgGame = Kit.SlotBackground(),
            curtain = Kit.Curtain(),
            correct = Kit.VerdictLine(right: true),
            incorrect = Kit.VerdictLine(right: false),
            repeatSequence = Kit.CurtainWith(Kit.Emblem(Icons.Screen, Palette.Violet), Kit.Title("sq_watch"), Kit.Body("sq_watchmsg")).Hidden(),
            clock = clock,
            areasFX = areas,
        };
        // CheckStep receives the number shown on the area, counted from 1, not the array index.
        // Each pass of the loop has its own i, so each handler keeps the right number.
        foreach (var (i, area) in areas.Index()) area.Node.Get<Button>()!.Clicked += () => slot.CheckStep(i + 1);
        return Kit.Screen(slot, slot.bgGame, Kit.Board(
            Kit.Strong("sq_tap"),
            clock,
            Kit.Spacer(),
            new Node(slot.correct, slot.incorrect).Tall(Sizes.Touch + Sizes.Gap),
            new Node(Kit.Grid(Columns, Sizes.Gap, areas.Select(area => area.Node)), slot.repeatSequence, slot.curtain)));
    }

    private static SequenceArea Area(SKColor color, int number)
    {
        // The flash fills the face and is held before the number, so the number stays readable on
        // top of it.
        var flash = Kit.Shape(SKColors.White, Sizes.Corner).Filling();
        var face = Kit.Shape(color, Sizes.Corner).Holding(flash, Kit.Number(NumberSize).Colored(Palette.DarkText).Saying(number.ToText()));
        return new SequenceArea { flash = flash.Node }.On(Kit.Tappable(face).Named($"area {number}"));
    }
}
