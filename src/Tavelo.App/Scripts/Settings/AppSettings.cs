namespace Tavelo.App.Scripts;

/// <summary>What differs from one installation of the app to another.</summary>
public sealed record AppSettings
{
    /// <summary>The app's version: one decimal number.</summary>
    public const string Version = "1.0";

    /// <summary>The operator's web host, where the environment list is.</summary>
    public required Uri Host { get; init; }

    /// <summary>The key shared with the servers: 64 hexadecimal digits.</summary>
    public required string Key { get; init; }

    /// <summary>Whether the player chooses a theme at start-up.</summary>
    public bool Themes { get; init; }

    /// <summary>The folder on the media host that holds a folder for each theme; by default the host's "themes".</summary>
    public Uri ThemeFolder { get => field ?? new Uri(Host, "/themes/"); init; }

    /// <summary>The themes offered, by the names of their folders.</summary>
    public IReadOnlyList<string> ThemeOptions { get; init; } = ["ocean", "sunset"];

    /// <summary>Whether the test data buttons are in the scene.</summary>
    public bool TestData { get; init; }

    /// <summary>The account that the test data buttons log in; the virtual users share its password.</summary>
    public TestAccount TestAccount { get; init; } = new();

    /// <summary>Where the virtual users' e-mail addresses are.</summary>
    public string TestEmailDomain { get; init; } = "example.com";
}

/// <summary>A fixed device and player for testers. The password is that of the stand-in's sample accounts.</summary>
public sealed record TestAccount(string Device = "ID_20300101_000000_0001", string User = "Dani", string Password = "tavelo-demo");
