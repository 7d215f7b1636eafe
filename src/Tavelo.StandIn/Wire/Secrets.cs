using System.Security.Cryptography;
using System.Text;

namespace Tavelo.StandIn.Wire;

internal static class Secrets
{
    public static string Token() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string Digits(int length) => RandomNumberGenerator.GetString("0123456789", length);

    /// <summary>What is stored in place of a token.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
