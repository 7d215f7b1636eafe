namespace Tavelo.App.Scripts;

/// <summary>Keeps its node's label on the text of a key, in the current language.</summary>
public sealed class LocalizableEntity(string key) : Component
{
    public bool allUpper, allLower;

    protected override void OnEnable()
    {
        Listen(EventsService.OnLangChanged, ChangeLanguage);
        ChangeLanguage();
    }

    private void ChangeLanguage()
    {
        var text = Localized(key);
        Node.Get<Label>()!.Text = allLower ? text.ToLowerInvariant() : allUpper ? text.ToUpperInvariant() : text;
    }
}
