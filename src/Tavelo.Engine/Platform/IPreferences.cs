namespace Tavelo.Engine;

/// <summary>Texts that are kept from one launch to the next.</summary>
public interface IPreferences
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();
}
