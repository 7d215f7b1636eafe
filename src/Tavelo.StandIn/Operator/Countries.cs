/*
 * Loads the country table from an embedded file once, on first use, then answers from memory both
 * the app's request for the global data and checks of a single id or prefix.
 */
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Operator;

/// <summary>The global data: every country with its ISO 3166 number and its telephone prefix.</summary>
internal static class Countries
{
    /// <summary>
    /// A line holds id, prefix and name between tabs: 724, 34 and Spain would become (724, 34,
    /// "Spain"). Trimming also removes a carriage return. A line with fewer than three cells throws
    /// while the class initialises, which makes the whole class unusable.
    /// </summary>
    private static readonly (int Id, int Prefix, string Name)[] All =
    [
        .. Resources.Text("Countries.tsv")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split('\t'))
            .Select(cells => (cells[0].ToInt(), cells[1].ToInt(), cells[2])),
    ];

    /// <summary>
    /// Compared as text, so odd input needs no parsing and simply fails to match; leading zeros
    /// count as a difference, as in "0724" against 724.
    /// </summary>
    public static bool HasId(string id) => All.Any(country => country.Id.ToText() == id);

    public static bool HasPrefix(string prefix) => All.Any(country => country.Prefix.ToText() == prefix);

    public static void Map(IEndpointRouteBuilder routes) => routes.MapGet("/{environment}/api/indextest.php", context =>
    {
        if (Message.Parse(context.Query("data")).Topic != "global_data")
            throw new BadRequestException("The topic is unknown.");
        return context.WriteJsonAsync(new
        {
            topic = "global_data",
            countries = All.Select(country => new { id = country.Id, country = country.Name, prefix = country.Prefix }),
        });
    });
}
