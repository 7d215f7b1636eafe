/*
 * Downloads the country table on request and answers lookups from the copy in memory, so
 * GetGlobalData has to finish before they find anything.
 */
namespace Tavelo.App.Scripts;

/// <summary>The countries and their phone prefixes. There are none until a download has succeeded.</summary>
public sealed class GlobalDataService(Network network) : IService
{
    private GlobalData globalData = new();

    public async Task GetGlobalData()
    {
        var reply = await network.Get(Services.Urls.environmentInfo.api + """/indextest.php?data={"topic":"global_data"}""");
        // A failed or unreadable reply keeps the earlier table.
        if (reply.LogOutcome(reply.Succeeded) && Json.TryRead(reply.Text, out GlobalData? data)) globalData = data;
    }

    public GlobalData GetData() => globalData;

    public CountryData? GetCountryDataByCode(int code) => globalData.countries.Find(country => country.id == code);

    /// <summary>
    /// Where countries share a prefix, the first in the list wins.
    /// </summary>
    public CountryData? GetCountryDataByPrefix(int prefix) => globalData.countries.Find(country => country.prefix == prefix);
}
