/*
 * Logs a developer in, which leads to the environment screen, and checks what staying on prod or
 * moving to another environment does to requests and accounts. The plain checks of the account
 * servers tell whether the app started again: their list stays the same without a restart, and a
 * new environment ends it with its own address. Stored keys live in the phone's devices and are
 * still there after a relaunch.
 */
namespace Tavelo.App.Tests;

public sealed class EnvironmentTests
{
    [Fact]
    public void ADeveloperWhoStaysInTheEnvironmentGoesHomeWithoutARestart()
    {
        using var phone = AtEnvironments();
        Assert.True(phone.Shows("You are on prod. Another environment starts again with its own accounts."));
        Assert.Equal(["prod"], phone.Shown<SelectEnvironmentScreen>().Single().inUse.Where(mark => mark.Value.IsShown).Select(mark => mark.Key));
        // Taken before the choice, so that an equal list afterwards shows that no server was
        // checked again.
        var checks = ServerChecks(phone);

        phone.Press(Key.Enter);
        phone.WaitForScreen("[home]");

        Assert.True(phone.Shows("Hi, Dani"));
        Assert.Equal(checks, ServerChecks(phone));
        Assert.EndsWith("/prod/api", phone.Wire.Requests.Last(request => request.Topic == "info_player").Url);
    }

    [Theory]
    [InlineData("dev")]
    [InlineData("test")]
    public void AnotherEnvironmentStartsAgainWithoutThePlayerOfTheLastOne(string environment)
    {
        using var phone = AtEnvironments();

        phone.Tap(environment);
        phone.WaitForScreen("[welcome]");
        phone.EnterPin("1001");
        phone.WaitUntil(() => phone.Wire.Sent("show_player_pin").Count > 0);

        var join = phone.Wire.Requests.Single(request => request.Topic == "show_player_pin");
        Assert.EndsWith($"/{environment}/kvd", join.Url);
        // The developer is logged in on prod only, so the join sent to the new environment must
        // carry no player id.
        Assert.True(string.IsNullOrEmpty((string?)join.Body!["player_id"]));
        Assert.Equal(ServerChecks(phone).First(), $"{phone.StandIn.Address}prod/api");
        Assert.Equal(ServerChecks(phone).Last(), $"{phone.StandIn.Address}{environment}/api");
    }

    [Fact]
    public void EachEnvironmentKeepsItsOwnAccount()
    {
        using var first = AtEnvironments();
        first.Tap("test");
        first.WaitForScreen("[welcome]");
        first.LogIn(Phone.SamplePlayer);
        first.WaitForScreen("[home]");
        Assert.True(first.Shows("Hi, Marta"));

        // Each launch begins in production, where the developer is still logged in.
        using var second = first.Relaunch();
        second.WaitForScreen("[environment]");
        second.Tap("test");
        second.WaitForScreen("[home]");

        Assert.True(second.Shows("Hi, Marta"));
        // The prefix deviceToken_ is 12 characters long, so the slice leaves the environment's
        // name.
        Assert.Equal(["prod", "test"], second.Devices.Stored.Keys.Where(key => key.StartsWith("deviceToken_")).Select(key => key[12..]).Order());
    }

    /// <summary>
    /// The caller owns the returned phone and disposes it.
    /// </summary>
    private static Phone AtEnvironments()
    {
        var phone = Phone.AtWelcome();
        phone.LogIn(Phone.SampleDeveloper);
        phone.WaitForScreen("[environment]");
        return phone;
    }

    /// <summary>The plain requests that ask whether an account server is up.</summary>
    private static List<string> ServerChecks(Phone phone) => [.. phone.Wire.Requests.Where(request => request.Body is null && request.Url.EndsWith("/api")).Select(request => request.Url)];
}
