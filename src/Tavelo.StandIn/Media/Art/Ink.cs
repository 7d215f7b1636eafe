namespace Tavelo.StandIn.Media.Art;

/// <summary>The house colours, as the HTML texts that travel to the app.</summary>
internal static class Ink
{
    public const string White = "#FFFFFF";
    public const string Dark = "#0E0B1F";
    public const string Gold = "#FFC53D";
    public const string Pink = "#FF6B97";
    public const string Teal = "#2DD4BF";
    public const string Lilac = "#9B8CFF";
}
