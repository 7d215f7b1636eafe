/*
 * Pairs two HTML colours as the From and To of a gradient and names a fixed palette of such pairs;
 * as a record, a Hue equals any other with the same two texts.
 */
namespace Tavelo.StandIn.Media.Art;

/// <summary>The two ends of a gradient.</summary>
internal sealed record Hue(string From, string To)
{
    public static readonly Hue Violet = new("#7C3AED", "#DB2777");
    public static readonly Hue Lime = new("#0E7490", "#22C55E");
    public static readonly Hue Ocean = new("#1D4ED8", "#06B6D4");
    public static readonly Hue Berry = new("#E11D74", "#6D28D9");
    public static readonly Hue Sunset = new("#F97316", "#DB2777");
    public static readonly Hue Amber = new("#F59E0B", "#C2410C");
    public static readonly Hue Night = new("#3730A3", "#8B5CF6");
    public static readonly Hue Forest = new("#0D9488", "#1E3A8A");
}
