/*
 * Joins a new archery slot to a range that is built beforehand, handing it that range's bow,
 * feathers and icons.
 */
namespace Tavelo.App.Scenes;

public static class ArcheryScene
{
    private const float CurtainHeight = 900;

    /// <summary>The slot, over the range that it shows.</summary>
    public static ArrowSlot Build(ArcheryRange range)
    {
        var slot = new ArrowSlot
        {
            curtain = Kit.Curtain("ar_ready").Tall(CurtainHeight),
            bowController = range.Bow,
            arrowModel = range.Fletching,
            arrowsIconsColor = range.Quiver,
            arrowReloadColor = range.ReloadIcon,
        };
        // The slot and the board share one curtain, held mid-height by equal spacers.
        return Kit.Screen(slot, Kit.Board(Kit.Spacer(), slot.curtain, Kit.Spacer()));
    }
}
