/*
 * Tells the app where everything is: one request returns a block of links for each of dev, test
 * and prod. Links builds a block from the site's own address, with small local functions for the
 * help and result URLs. The words in angle brackets are sent literally, as slots for the app to
 * fill in, so their spelling is part of the protocol. A second route reports that an environment's
 * API is available.
 */
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Operator;

/// <summary>The three environments differ in their paths alone: the same servers answer behind them.</summary>
internal static class EnvironmentList
{
    private const string PublishedVersion = "1.0";

    public static void Map(IEndpointRouteBuilder routes, Site site)
    {
        routes.MapGet("/app/environments.php", context => context.WriteJsonAsync(new
        {
            dev = Links(site, "dev"),
            test = Links(site, "test"),
            prod = Links(site, "prod"),
        }));
        // The segment is not checked against the three names, so any value there gets the same
        // answer.
        routes.MapGet("/{environment}/api", context => context.WriteJsonAsync(new { available = true }));
    }

    /// <summary>
    /// Only the api, kvd and results links carry the environment; media, photos, help and
    /// negotiation are shared by all three.
    /// </summary>
    private static object Links(Site site, string environment)
    {
        string Help(string page) => site.Url($"/help/{page}?device=<deviceId>&lang=<lang>");
        // For "dev" and "spot" the path is /dev/results/spot, with the user and session first and
        // the given query appended, so that query must not begin with an ampersand.
        string Result(string kind, string query) => site.Url($"/{environment}/results/{kind}?user=<userid>&session=<session>&{query}");
        // Common to the survey and vote links, each of which puts its own id in front.
        const string Answers = "slot=<showslot_id>&questions=<question_id>&responses=<responses>";

        return new
        {
            api = site.Url($"/{environment}/api"),
            kvd = site.Url($"/{environment}/kvd"),
            medias = site.Url("/media"),
            players = site.Url("/photos"),
            bases = Help("terms"),
            privacy = Help("privacy"),
            forgotPass = Help("forgot-password"),
            faqs = Help("faq"),
            whereToPlay = Help("where-to-play"),
            iosStore = Help("store"),
            androidStore = Help("store"),
            version = PublishedVersion,
            functions_negotiate = site.Url("/negotiate?user=<userid>&session=<session>"),
            functions_gameover = Result("game", "slot=<showslot_id>&type=<slottype_id>&score=<score>&total=<score_global>"),
            functions_impactplayer = "",
            functions_surveyover = Result("survey", $"survey=<survey_id>&{Answers}"),
            functions_voteover = Result("vote", $"vote=<vote_id>&{Answers}&lang=<lang>"),
            functions_ispotover = Result("spot", "spot=<spot_id>&question=<question>&answer=<answer>"),
        };
    }
}
