using System.Globalization;
using System.Security.Cryptography;

namespace Tavelo.App.Scripts;

/// <summary>The stored preferences: their names, and which of them are encrypted.</summary>
public sealed class KeysService(IPreferences preferences) : IService
{
    // Encrypted, like the account's name, e-mail, password and token.
    public const string deviceKey = "taveloDeviceID";
    public const string globalPush = "globalPush";
    public const string tmpUser = "tmpUser";

    // Plain.
    public const string pin = "PIN";
    public const string langCode = "langCode";
    public const string openScreenFromNotification = "openScreenFromNotification";
    public const string openFromTrailersOrPrizesOrBackground = "openFromTrailersOrPrizesOrBackground";
    public const string openPrizeFromNew = "openprizefromnew";
    public const string accountDeleted = "AccountDeleted";
    public const string firstLoad = "firstLoad";
    public const string registerFromShow = "registerfromshow";
    public const string prizesFromShow = "prizesfromshow";
    public const string tmpPrefix = "tmpPrefix";

    /// <summary>The environment whose account keys are in use.</summary>
    public string sessionType = "prod";

    public string DeviceId => GetKeyString(deviceKey, encrypted: true);

    public string LangCode => GetKeyString(langCode, encrypted: false);

    public string GetUserNameKey() => AccountKey("username");

    public string GetEmailKey() => AccountKey("email");

    public string GetPasswordKey() => AccountKey("password");

    public string GetTokenKey() => AccountKey("deviceToken");

    public string GetAvatarKey() => AccountKey("avatar");

    /// <summary>
    /// A stored value that the key cannot open, as one written under another key, would stop the start-up for good:
    /// it is removed and reads as missing.
    /// </summary>
    public string GetKeyString(string key, bool encrypted)
    {
        if (preferences.Get(key) is not { } stored) return "";
        if (!encrypted) return stored;

        try
        {
            return Services.Encryption.ToDecrypt(stored);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Warning($"The stored {key} cannot be decrypted, so it is forgotten.");
            preferences.Remove(key);
            return "";
        }
    }

    public void SaveKeyString(string key, string value, bool encrypted) =>
        preferences.Set(key, encrypted ? Services.Encryption.ToEncrypt(value) : value);

    public int GetKeyInt(string key) => int.TryParse(preferences.Get(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void SaveKeyInt(string key, int value) => preferences.Set(key, value.ToText());

    public bool Exist(string key) => preferences.Get(key) is not null;

    /// <summary>Reads a one-off flag: whether it was there, which it no longer is.</summary>
    public bool TakeFlag(string key)
    {
        var existed = Exist(key);
        DeleteKey(key);
        return existed;
    }

    public void DeleteKey(string key)
    {
        if (Exist(key)) preferences.Remove(key);
    }

    public void DeleteKeys(params IEnumerable<string> keys)
    {
        foreach (var key in keys) DeleteKey(key);
    }

    public void DeleteAllKeys() => preferences.Clear();

    /// <summary>The stored account. E-mail and password count only together.</summary>
    public StoredAccount GetAccount()
    {
        var complete = Exist(GetEmailKey()) && Exist(GetPasswordKey());
        return new StoredAccount(Read(GetUserNameKey()), complete ? Read(GetEmailKey()) : "", complete ? Read(GetPasswordKey()) : "", Read(GetTokenKey()));

        string Read(string key) => GetKeyString(key, encrypted: true);
    }

    private string AccountKey(string name) =>
        sessionType.ToLowerInvariant() is var environment and ("dev" or "test" or "prod") ? $"{name}_{environment}" : "";
}
