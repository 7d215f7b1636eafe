using System.Security.Cryptography;
using System.Text;

namespace Tavelo.StandIn.Wire;

/// <summary>AES-256-CBC with PKCS7 padding, written as the Base64 of a fresh IV followed by the cipher text.</summary>
internal sealed class Cipher(string hexKey)
{
    private const int IvLength = 16;

    private readonly byte[] key = hexKey.Length == 64 && hexKey.All(char.IsAsciiHexDigit)
        ? Convert.FromHexString(hexKey)
        : throw new ArgumentException("The key must be 64 hexadecimal digits.");

    public string Encrypt(string text)
    {
        using var aes = Keyed();
        var iv = RandomNumberGenerator.GetBytes(IvLength);
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv)]);
    }

    public string Decrypt(string text)
    {
        try
        {
            using var aes = Keyed();
            var bytes = Convert.FromBase64String(text);
            return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(IvLength), bytes.AsSpan(0, IvLength)));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            throw new BadRequestException("The data cannot be decrypted.");
        }
    }

    private Aes Keyed()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
