namespace Tavelo.Engine;

/// <summary>Fits the canvas, in which scenes are measured, to the display.</summary>
public sealed class CanvasScaler
{
    public static readonly SKSize DefaultResolution = new(1440, 2960);

    private readonly Node root;
    private SKSizeI display;
    private SKSize referenceResolution = DefaultResolution;
    private float match = 1;

    internal CanvasScaler(Node root) => this.root = root;

    /// <summary>The display's size in pixels, kept up to date by the host.</summary>
    public SKSizeI Display { get => display; set => Set(ref display, value); }

    public SKSize ReferenceResolution { get => referenceResolution; set => Set(ref referenceResolution, value); }

    /// <summary>0 gives the canvas the reference width, 1 the reference height; values between blend the two.</summary>
    public float Match { get => match; set => Set(ref match, value); }

    public float PixelsPerUnit { get; private set; }

    /// <summary>The display's size in canvas units.</summary>
    public SKSize Canvas => new(display.Width / PixelsPerUnit, display.Height / PixelsPerUnit);

    private void Set<T>(ref T field, T value)
    {
        field = value;
        PixelsPerUnit = MathF.Pow(display.Width / referenceResolution.Width, 1 - match)
            * MathF.Pow(display.Height / referenceResolution.Height, match);
        root.InvalidateLayout();
    }
}
