namespace Tavelo.App.Scenes;

public static class SortScene
{
    private const int Items = 3, MostQuestions = 10;
    private const float ItemWidth = 940, ItemHeight = 330, Spacing = 420, ItemsX = -80, SwitchX = 500;

    private static readonly Picture SwapIcon = Icons.Line("M8 4V20M8 4L4 8M8 4L12 8M16 20V4M16 20L12 16M16 20L20 16", width: 2.5f);

    public static SortSlot Build()
    {
        SortItem[] items = [.. Enumerable.Range(1, Items).Select(Item)];
        SortSwitchButton[] switches = [Switch(1, 2), Switch(2, 3)];
        var block = Kit.Cover();
        var slot = new SortSlot
        {
            bg = Kit.SlotBackground(),
            numQuestion = Kit.Strong(),
            stars = Kit.Stars(MostQuestions),
            clock = Kit.Clock(),
            answers = items,
            blockPanel = block,
            switches = switches,
            curtain = Kit.Curtain(),
            correct = Kit.Verdict(right: true),
            incorrect = Kit.Verdict(right: false),
        };

        // The items lie on their places, so that one place's position is the same for every item.
        var places = Kit.Layer([.. items, .. switches]).Tall(Spacing * (Items - 1) + ItemHeight);
        return QuestionGameScene.Screen(slot, places, block);
    }

    private static SortItem Item(int order)
    {
        var (picture, label) = (Kit.Image(null, ImageFit.Stretch), Kit.Title().Lines(2));
        var face = picture.Sized(ItemWidth, ItemHeight).Padded(Sizes.Gap, Sizes.SmallGap).Holding(label.Colored(Palette.DarkText).Filling())
            .At(ItemsX, PlaceY(order));
        return new SortItem { answer = label, picture = picture, originalOrder = order }.On(face);
    }

    private static SortSwitchButton Switch(int upper, int lower)
    {
        var face = Kit.Shape(Palette.Violet, Box.Round).Sized(Sizes.Touch).Holding(Kit.Icon(SwapIcon).Colored(Palette.DarkText));
        var button = Kit.Tappable(face, radius: Box.Round).Named($"switch {upper}-{lower}").At(SwitchX, (PlaceY(upper) + PlaceY(lower)) / 2);
        var switcher = new SortSwitchButton { switchPos_1 = upper, switchPos_2 = lower }.On(button);
        button.Does(switcher.SwitchItems);
        return switcher;
    }

    /// <summary>Place 1 is at the top.</summary>
    private static float PlaceY(int order) => (2 - order) * Spacing;
}
