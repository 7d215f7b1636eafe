namespace Tavelo.StandIn;

public sealed record StandInOptions
{
    public const ushort DefaultPort = 5470;
    public const string DefaultSamplePassword = "tavelo-demo";

    /// <summary>Public by design, and so good for a loopback host only.</summary>
    public const string WellKnownKey = "546176656c6f207374616e642d696e3a206c6f6f706261636b206f6e6c792121";

    /// <summary>A free port is used when this is 0 or taken.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>The folder of the database; without one, everything is forgotten with the server.</summary>
    public string? DataDir { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The key shared with the app, as 64 hexadecimal digits.</summary>
    public string Key { get; init; } = WellKnownKey;

    public string SamplePassword { get; init; } = DefaultSamplePassword;

    /// <summary>The cost of hashing a password, which tests may lower.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>Whether each player is greeted, once, by the banner and the push message.</summary>
    public bool Promotions { get; init; } = true;

    /// <summary>Takes the greeting, the outbox and the server's own errors.</summary>
    public TextWriter Console { get; init; } = TextWriter.Null;
}
