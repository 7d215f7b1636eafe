namespace Tavelo.Gallery;

/// <summary>The pictures of one area in one language and shape, laid out on one sheet with their captions.</summary>
internal sealed class Album(string name, string? framesFolder) : IDisposable
{
    private const int Columns = 6;
    private const float Scale = 0.5f;
    private const int CaptionHeight = 26;
    private const int Gap = 12;

    private readonly List<(string Caption, SKBitmap Picture)> pictures = [];

    public List<string> Failures { get; } = [];

    /// <summary>Takes the phone some way and draws what it then shows. A step that fails is noted and the rest go on.</summary>
    public void Step(Phone phone, string caption, Action? steps = null)
    {
        try
        {
            steps?.Invoke();
            phone.Stage.LayOut();
            var picture = phone.Screenshot();
            pictures.Add((caption, picture));
            if (framesFolder is not null) Save(picture, Path.Combine(framesFolder, $"{name}-{pictures.Count:00}.png"));
        }
        catch (Exception failure)
        {
            Failures.Add($"{name}, {caption}: {failure.GetBaseException().Message.Split('\n')[0]}");
        }
    }

    /// <summary>Runs a whole tour on a phone of its own, whose failure to start is noted like a step's.</summary>
    public void Tour(Func<Phone> launch, Action<Phone> tour)
    {
        try
        {
            using var phone = launch();
            tour(phone);
        }
        catch (Exception failure)
        {
            Failures.Add($"{name}: {failure.GetBaseException().Message.Split('\n')[0]}");
        }
    }

    public void SaveSheet(string path)
    {
        if (pictures.Count == 0) return;

        var (width, height) = ((int)(pictures[0].Picture.Width * Scale), (int)(pictures[0].Picture.Height * Scale));
        var rows = (pictures.Count + Columns - 1) / Columns;
        var columns = Math.Min(Columns, pictures.Count);
        using var sheet = new SKBitmap(Gap + columns * (width + Gap), Gap + rows * (CaptionHeight + height + Gap));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xFF08060F));
            using var font = new SKFont(SKTypeface.FromFamilyName("Inter"), 15);
            using var ink = new SKPaint { Color = new SKColor(0xFFB9B2DC), IsAntialias = true };
            using var sampling = new SKPaint();
            for (var i = 0; i < pictures.Count; i++)
            {
                var (x, y) = (Gap + i % Columns * (width + Gap), Gap + i / Columns * (CaptionHeight + height + Gap));

                // A long caption is narrowed to its picture's width, so that it does not run into the next one's.
                font.ScaleX = 1;
                font.ScaleX = Math.Min(1, width / font.MeasureText(pictures[i].Caption));
                canvas.DrawText(pictures[i].Caption, x, y + CaptionHeight - 9, SKTextAlign.Left, font, ink);
                using var image = SKImage.FromBitmap(pictures[i].Picture);
                canvas.DrawImage(image, SKRect.Create(x, y + CaptionHeight, width, height), new SKSamplingOptions(SKCubicResampler.Mitchell), sampling);
            }
        }

        Save(sheet, path);
    }

    public void Dispose()
    {
        foreach (var (_, picture) in pictures) picture.Dispose();
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
