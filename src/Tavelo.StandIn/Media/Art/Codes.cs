using SkiaSharp;
using ZXing;

namespace Tavelo.StandIn.Media.Art;

/// <summary>Codes that really scan, black on white with their quiet zones.</summary>
internal static class Codes
{
    public static MediaFile Qr(string text) => Draw($"qr-{text}.png", text, BarcodeFormat.QR_CODE, 600, 600, margin: 0);

    public static MediaFile Bars(string text) => Draw($"bars-{text}.png", text, BarcodeFormat.CODE_128, 1000, 400, margin: 40);

    private static MediaFile Draw(string name, string text, BarcodeFormat format, int width, int height, int margin) =>
        Easel.Picture(name, width, height, easel =>
        {
            // Asked for no size, the writer gives one cell for each module, and a single row for a bar code.
            var modules = new MultiFormatWriter().encode(text, format, 0, 0);
            var (cellWidth, cellHeight) = ((width - 2 * margin) / modules.Width, (height - 2 * margin) / modules.Height);
            var (left, top) = ((width - cellWidth * modules.Width) / 2, (height - cellHeight * modules.Height) / 2);
            easel.Plate(easel.Bounds, 0, Ink.White);
            for (var y = 0; y < modules.Height; y++)
            {
                foreach (var x in Enumerable.Range(0, modules.Width).Where(x => modules[x, y]))
                    easel.Plate(SKRect.Create(left + x * cellWidth, top + y * cellHeight, cellWidth, cellHeight), 0, "#000000");
            }
        });
}
