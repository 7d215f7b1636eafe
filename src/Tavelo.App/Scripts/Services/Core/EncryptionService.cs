using System.Security.Cryptography;
using System.Text;

namespace Tavelo.App.Scripts;

/// <summary>AES-256-CBC under the key shared with the servers, written as Base64 of a fresh IV and then the cipher text.</summary>
public sealed class EncryptionService : IService
{
    private const int BlockSize = 16;

    private readonly Aes aes = Aes.Create();

    public EncryptionService(string key) => aes.Key = Convert.FromHexString(key);

    public string ToEncrypt(string text)
    {
        var iv = RandomNumberGenerator.GetBytes(BlockSize);
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv)]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It was not encrypted with this key.</exception>
    public string ToDecrypt(string text)
    {
        var bytes = Convert.FromBase64String(text).AsSpan();
        if (bytes.Length <= BlockSize) throw new CryptographicException("There is no cipher text after the IV.");
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[BlockSize..], bytes[..BlockSize]));
    }
}
