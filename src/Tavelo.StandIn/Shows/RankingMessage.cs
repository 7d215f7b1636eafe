using Tavelo.StandIn.Feed;

namespace Tavelo.StandIn.Shows;

/// <summary>
/// Rankings as the venue writes them: a JSON document inside a JSON text, in which the short keys keep
/// bare quotes and every other quote is "##". The app's clean-up turns both into escaped quotes.
/// </summary>
internal static class RankingMessage
{
    public static string AfterGame(IEnumerable<Standing> standings) => Write("game_ranking_global", standings, _ => []);

    public static string Final(IEnumerable<Standing> standings, Prize prize, string pictureUrl) => Write(
        "session_ranking_global",
        standings,
        position => position == 1
            ? [Field("pid", prize.Id), Field("pti", prize.Title), Field("pim", pictureUrl)]
            : [Field("pid", 0), Field("pti", ""), Field("pim", "")]);

    private static string Write(string topic, IEnumerable<Standing> standings, Func<int, string[]> extraFields)
    {
        var entries = standings.Select((standing, i) =>
            $"##{standing.PlayerId}##:" + Braced([Field("tp", i + 1), Field("ts", standing.Total), .. extraFields(i + 1)]));
        return $$"""{"topic":"{{topic}}","data":"{{Braced(entries)}}"}""";
    }

    private static string Field(string key, object value) => FormattableString.Invariant($"\"{key}\":##{value}##");

    private static string Braced(IEnumerable<string> members) => $"{{{string.Join(',', members)}}}";
}
