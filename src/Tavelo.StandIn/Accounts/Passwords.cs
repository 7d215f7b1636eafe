using System.Collections.Concurrent;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Accounts;

internal sealed class Passwords(StandInOptions options)
{
    /// <summary>Stored in place of a hash for a sample account, whose password is a setting until it is changed.</summary>
    public const string SampleMark = "sample";

    private static readonly Player Anyone = new();

    private readonly PasswordHasher<Player> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordIterations }));

    private readonly ConcurrentDictionary<string, Lazy<string>> sharedHashes = new();

    public string Hash(string password) => hasher.HashPassword(Anyone, password);

    /// <summary>Virtual users come by the thousand with one password, so they share one hash of it.</summary>
    public string SharedHash(string password) =>
        sharedHashes.GetOrAdd(Secrets.Digest(password), _ => new Lazy<string>(() => Hash(password))).Value;

    public bool Opens(Player player, string password) => player.PasswordHash switch
    {
        "" => false,
        SampleMark => Secrets.Digest(password) == Secrets.Digest(options.SamplePassword),
        var hash => hasher.VerifyHashedPassword(player, hash, password) != PasswordVerificationResult.Failed,
    };
}
