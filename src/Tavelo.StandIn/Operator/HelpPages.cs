/*
 * Serves a minimal HTML page for each known help topic and a 404 for any other. The route looks
 * the topic up in Titles and hands the title to Page, which other code can also call with its own
 * text and status.
 */
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Operator;

/// <summary>Plain placeholders for the pages that the app opens in the browser.</summary>
internal static class HelpPages
{
    /// <summary>
    /// The keys are the last segment of the help links, and EnvironmentList writes six of them, so
    /// a key renamed here must be renamed there too. Lookup is case-sensitive: "faq" is found,
    /// "FAQ" is not.
    /// </summary>
    private static readonly Dictionary<string, string> Titles = new()
    {
        ["terms"] = "Terms and conditions",
        ["privacy"] = "Privacy and legal notice",
        ["forgot-password"] = "Forgotten password",
        ["faq"] = "Frequently asked questions",
        ["where-to-play"] = "Where to play",
        ["store"] = "Get the latest Tavelo",
        ["offer"] = "A sponsor's offer",
        ["redeem"] = "Redeem your prize",
    };

    /// <summary>
    /// The title comes from the table and never from the request, which matters because Page
    /// inserts it into the HTML unescaped.
    /// </summary>
    public static void Map(IEndpointRouteBuilder routes) => routes.MapGet("/help/{page}", context =>
        Titles.TryGetValue(context.Route("page"), out var title)
            ? Page(title, "This page stands in for the operator's own.").ExecuteAsync(context)
            : Results.NotFound().ExecuteAsync(context));

    /// <summary>The texts are taken as HTML, so they must be our own.</summary>
    public static IResult Page(string title, string text, int status = StatusCodes.Status200OK) => Results.Content(
        $"""
        <!doctype html>
        <html lang="en">
        <title>{title} - Tavelo</title>
        <body style="font: 18px Inter, sans-serif; background: #1F1650; color: white; text-align: center; padding: 20vh 2em">
        <h1>{title}</h1>
        <p style="color: #B9B2DC">{text}</p>
        """,
        "text/html; charset=utf-8",
        statusCode: status);
}
