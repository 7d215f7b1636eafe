/*
 * Lists the countries, each with its id and numeric prefix.
 */
namespace Tavelo.App.Scripts;

public sealed class GlobalData
{
    public List<CountryData> countries = [];
}

public sealed class CountryData
{
    public string country = "";
    public int id, prefix;
}
