/*
 * Keeps the ready-made skins in one table and serves the one whose name is in the path, writing it
 * out afresh for each request so that its pictures are linked in the MediaHost.
 */
using Tavelo.StandIn.Media.Art;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Media;

/// <summary>The visual themes, each at "/themes/OPTION/theme.json".</summary>
public static class Themes
{
    public const string Ocean = "ocean";
    public const string Sunset = "sunset";

    private static readonly Theme[] All =
    [
        new(1, Ocean, Hue.Ocean, Emblem.Drop, Accent: "#5EEAD4", Surface: "#0C3B5E", Depth: "#061A2E", Muted: "#A5CDE6"),
        new(2, Sunset, Hue.Sunset, Emblem.Moon, Accent: "#FDBA74", Surface: "#5B1A3A", Depth: "#240A1C", Muted: "#F0BFC8"),
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "ocean" finds the theme with id 1, while "Ocean"
    /// finds none and gets a 404.
    /// </summary>
    internal static void Map(IEndpointRouteBuilder routes, MediaHost media) => routes.MapGet("/themes/{option}/theme.json", context =>
        Array.Find(All, theme => theme.Name == context.Route("option")) is { } theme
            ? context.WriteJsonAsync(theme.Write(media))
            : Results.NotFound().ExecuteAsync(context));
}
