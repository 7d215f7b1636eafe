using Tavelo.App.Scripts;

namespace Tavelo.Desktop;

/// <summary>The testers' account and the virtual users' e-mail domain, from the environment where it sets them.</summary>
internal static class TestSettings
{
    public static AppSettings FromEnvironment(AppSettings settings)
    {
        var account = settings.TestAccount;
        return settings with
        {
            TestAccount = new TestAccount(
                Read("TAVELO_TEST_DEVICE") ?? account.Device, Read("TAVELO_TEST_USER") ?? account.User, Read("TAVELO_TEST_PASSWORD") ?? account.Password),
            TestEmailDomain = Read("TAVELO_TEST_EMAIL_DOMAIN") ?? settings.TestEmailDomain,
        };
    }

    private static string? Read(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
}
