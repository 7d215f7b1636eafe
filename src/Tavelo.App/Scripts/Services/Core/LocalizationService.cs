namespace Tavelo.App.Scripts;

/// <summary>The app's texts, from a tab-separated table with a column for each language.</summary>
public sealed class LocalizationService(IDevice device) : IService
{
    public static readonly IReadOnlyList<string> Languages = ["es", "en", "ca", "de", "fr", "it", "pt"];

    private const int KeyColumn = 1;

    private readonly Dictionary<string, Dictionary<string, string>> langData = [];

    public string LangCode { get; private set; } = "";

    public static string ParseLanguage(string deviceLanguage) => Languages.Contains(deviceLanguage) ? deviceLanguage : "en";

    public void Init()
    {
        using var table = new StreamReader(typeof(LocalizationService).Assembly.GetManifestResourceStream("Data/Localization")!);
        var header = table.ReadLine()!.Split('\t');
        while (table.ReadLine()?.Split('\t') is { } cells)
            langData.Add(cells[KeyColumn], header.Zip(cells).Skip(KeyColumn + 1).ToDictionary());

        var stored = Services.Keys.LangCode;
        Store(ParseLanguage(stored.Length > 0 ? stored : device.Language));
        EventsService.OnLocalizationLoaded.Raise();
    }

    public string GetLocalizatedText(string key) => langData[key][LangCode];

    public void ChangeLanguage(string lang)
    {
        Store(lang);
        EventsService.OnLangChanged.Raise();
    }

    private void Store(string lang) => Services.Keys.SaveKeyString(KeysService.langCode, LangCode = lang, encrypted: false);
}
