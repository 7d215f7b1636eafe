namespace Tavelo.App.Scenes;

public static class Palette
{
    public static readonly SKColor BackgroundTop = 0xFF1F1650;
    public static readonly SKColor BackgroundBottom = 0xFF0E0B1F;
    public static readonly SKColor Surface = 0xFF251D4F;
    public static readonly SKColor Text = SKColors.White;
    public static readonly SKColor SecondaryText = 0xFFB9B2DC;
    public static readonly SKColor DarkText = 0xFF17123A;
    public static readonly SKColor ErrorText = 0xFFFF8A95;
    public static readonly SKColor Action = 0xFFFFC53D;
    public static readonly SKColor Pink = 0xFFFF6B97;
    public static readonly SKColor Teal = 0xFF2DD4BF;
    public static readonly SKColor Violet = 0xFF9B8CFF;
    public static readonly SKColor Sky = 0xFF7DD3FC;
    public static readonly SKColor Orange = 0xFFFFA35C;

    /// <summary>Lightens whatever lies behind: tracks, tiles and outlines.</summary>
    public static readonly SKColor Glass = SKColors.White.Faded(0.16f);

    /// <summary>A disabled button's face: a tint rather than a colour of its own, so that it reads as a pill on the background and on a panel alike.</summary>
    public static readonly SKColor Disabled = Violet.Faded(0.15f);

    /// <summary>Darkens what a dialog or panel lies over.</summary>
    public static readonly SKColor Shade = new SKColor(0xFF05030F).Faded(0.66f);

    public static readonly SKColor None = SKColors.Transparent;

    public static readonly IReadOnlyList<SKColor> Confetti = [Action, Pink, Teal, Violet];
}
