namespace Tavelo.App.Scripts;

/// <summary>What a dialog says. Its button, named by a text key, closes it and runs the action if there is one.</summary>
public record PopupData(string title, string message, Action? callback = null, string btnKey = "gl_gotit")
{
    public string btn { get; } = Localized(btnKey);
}

public sealed record ErrorData(string title, string message, Action? callback = null) : PopupData(title, message, callback);
