namespace Tavelo.App.Scripts;

/// <summary>Imported everywhere.</summary>
public static class Texts
{
    /// <summary>The text of a key in the current language.</summary>
    public static string Localized(string key) => Services.Localization.GetLocalizatedText(key);
}
