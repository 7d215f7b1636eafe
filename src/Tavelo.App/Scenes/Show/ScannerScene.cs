/*
 * Builds the scanner screen, a camera preview in a frame with a header that closes it. The Scanner
 * is created before the layout because the header needs its Close method, and the whole cover
 * starts hidden. ShowArea builds it once and gives it to the ScannerManager.
 */
namespace Tavelo.App.Scenes;

public static class ScannerScene
{
    private const float Viewfinder = 1100;

    public static Scanner Build()
    {
        var preview = Kit.Image(null, ImageFit.Cover, Sizes.Corner).Sized(Viewfinder);
        // Larger than the preview by one Sizes.Gap in width and height, which leaves an edge of
        // the frame visible around it.
        var frame = new Box { Color = Palette.Surface, Radius = Sizes.Corner, OutlineColor = Palette.Action, OutlineWidth = Sizes.Line * 1.5f }
            .On(new Node()).Sized(Viewfinder + Sizes.Gap).Holding(preview);
        var scanner = new Scanner { image = preview };
        return scanner.On(Kit.Cover(Kit.Backdrop(), Kit.Sheet(
            Kit.Header("qr_title", scanner.Close),
            Kit.Spacer(),
            frame,
            Kit.Body("qr_hint").Margined(top: Sizes.Margin),
            Kit.Spacer(2))).Hidden());
    }
}
