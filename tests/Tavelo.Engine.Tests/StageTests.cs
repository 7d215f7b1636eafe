// The log is static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tavelo.Engine.Tests;

/// <summary>An empty stage on which one unit is one pixel, and a list in which to note what happens.</summary>
public abstract class StageTests : IDisposable
{
    protected const int Width = 400, Height = 800;

    protected StageTests()
    {
        Stage.Scaler.Display = new SKSizeI(Width, Height);
        Stage.Scaler.ReferenceResolution = new SKSize(Width, Height);
    }

    protected Rig Rig { get; } = new();

    protected Stage Stage => Rig.Stage;

    protected List<string> Notes { get; } = [];

    public void Dispose() => Rig.Dispose();

    /// <summary>A node of a given size whose upper left corner is at a point of its parent.</summary>
    protected static Node Area(float x, float y, float width, float height) =>
        new Node().Sized(width, height).Anchored(Anchor.TopLeft).At(x, -y);

    protected T Show<T>(T element) where T : IElement
    {
        Rig.Do(() => Stage.Root.Add(element));
        Stage.LayOut();
        return element;
    }

    protected Action Note(string what) => () => Notes.Add(what);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(params string[] expected)
    {
        Assert.Equal(expected, Notes);
        Notes.Clear();
    }

    protected Button NotingButton(string name, Node node, Key? shortcut = null)
    {
        var button = new Button { Shortcut = shortcut }.On(node.Named(name));
        button.Clicked += Note(name);
        return button;
    }

    /// <summary>The box around everything drawn, or around what is drawn in one colour.</summary>
    protected SKRectI Ink(SKColor? color = null)
    {
        using var screen = Rig.Screenshot();
        return screen.Pixels.Index()
            .Where(pixel => color is null ? pixel.Item != SKColors.Black : pixel.Item == color)
            .Select(pixel => SKRectI.Create(pixel.Index % screen.Width, pixel.Index / screen.Width, 1, 1))
            .DefaultIfEmpty()
            .Aggregate(SKRectI.Union);
    }

    protected SKColor PixelAt(int x, int y)
    {
        using var screen = Rig.Screenshot();
        return screen.GetPixel(x, y);
    }
}
