/*
 * Makes JPEG files for tests by drawing a gold circle on green and encoding it, in memory or as a
 * temporary file that the caller must dispose.
 */
namespace Tavelo.Testing;

/// <summary>Picture files for the gallery and the camera.</summary>
public static class Pictures
{
    public static TempFile JpegFile(int width, int height) => new(Jpeg(width, height));

    public static byte[] Jpeg(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.SeaGreen);
            // The radius is a third of the shorter side: 100 for 400 x 300.
            canvas.DrawCircle(width / 2f, height / 2f, Math.Min(width, height) / 3f, new SKPaint { Color = SKColors.Gold });
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }
}

/// <summary>A file that is removed when it is disposed.</summary>
public sealed class TempFile : IDisposable
{
    /// <summary>
    /// Path is already set here, since property initialisers run before the constructor's body.
    /// </summary>
    public TempFile(byte[] content) => File.WriteAllBytes(Path, content);

    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);
}
