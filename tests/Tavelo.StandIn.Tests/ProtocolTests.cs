using System.Net;

namespace Tavelo.StandIn.Tests;

public class ProtocolTests
{
    [Fact]
    public async Task Reads_a_request_encrypted_by_openssl()
    {
        await using var bench = await Bench.StartAsync();
        // {"topic":"check_username","user":"marta"}
        var response = await bench.PostAsync("api", "AAECAwQFBgcICQoLDA0OD8YWTfTrPdnRaE8mhTQtxMGzxfLSo/f8hqEEU10PglNo++xOh1gOwHY2dgtWYhUc1g==");
        // Compares serialised text, so the order of the properties counts as well as their values.
        Assert.Equal("""{"topic":"check_username","ok":false,"alternative":""}""", (await Bench.DecryptAsync(response)).ToJsonString());
    }

    /// <summary>
    /// With true the text is encrypted first, so the refusal is owed to its content, such as the
    /// avatar "3" as a string, a null device or a missing user. With false it is sent as it stands.
    /// </summary>
    [Theory]
    [InlineData("not Base64", false)]
    [InlineData("AAAA", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=", false)]
    [InlineData("not JSON", true)]
    [InlineData("[]", true)]
    [InlineData("""{"topic":"unheard_of"}""", true)]
    [InlineData("""{"topic":"synchro_clock","clock":"10:00:00.0"}""", true)]
    [InlineData("""{"topic":"soft_register","device":"d","user":"Ana","avatar":"3"}""", true)]
    [InlineData("""{"topic":"soft_register","device":null,"user":"Ana","avatar":3}""", true)]
    [InlineData("""{"topic":"check_username"}""", true)]
    public async Task The_account_server_refuses_what_it_cannot_read(string data, bool encrypt)
    {
        await using var bench = await Bench.StartAsync();
        var response = await bench.PostAsync("api", encrypt ? Bench.Encrypt(data) : data);
        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
    }

    [Fact]
    public async Task Every_environment_is_available_with_its_countries_and_pages()
    {
        await using var bench = await Bench.StartAsync();
        var environments = await bench.GetJsonAsync("/app/environments.php");
        foreach (var links in new[] { "dev", "test", "prod" }.Select(name => environments[name]!))
        {
            Assert.Equal(18, links.AsObject().Count);
            // Fetching is the check: GetStringAsync throws on an unsuccessful status, which fails
            // the test.
            foreach (var link in new[] { "api", "bases", "privacy", "forgotPass", "faqs", "whereToPlay", "iosStore", "androidStore" })
                await bench.Http.GetStringAsync(links.Text(link));

            var countries = (await bench.GetJsonAsync(links.Text("api") + """/indextest.php?data={"topic":"global_data"}""")).Items("countries");
            // Fails on a duplicate id as well as on a missing one.
            var spain = Assert.Single(countries, country => country.Number("id") == 724);
            Assert.Equal((249, "Spain", 34), (countries.Length, spain.Text("country"), spain.Number("prefix")));
        }
    }

    [Fact]
    public async Task Moves_to_a_free_port_when_its_own_is_taken()
    {
        await using var first = await Bench.StartAsync();
        // The first server still holds this port, so the second cannot bind it.
        await using var second = await Bench.StartAsync(new StandInOptions { Port = first.Server.Address.Port });
        Assert.NotEqual(first.Server.Address, second.Server.Address);
        Assert.StartsWith(second.Server.Address.ToString(), second.Links.Text("api"));
    }
}
