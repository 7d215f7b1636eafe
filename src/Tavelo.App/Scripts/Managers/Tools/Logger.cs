namespace Tavelo.App.Scripts;

public enum LogPosition { Top, Bottom }

/// <summary>The log console: every message of the app's log while it is shown, coloured by its level.</summary>
public sealed class Logger : Component
{
    /// <summary>Where the console's corner is: upper right or lower right.</summary>
    public LogPosition position;

    /// <summary>The height of the open console.</summary>
    public float height = 300;

    /// <summary>The closed console's size: the room that its button takes.</summary>
    public required SKSize closedSize;

    /// <summary>The toggle button's pictures: the open icon shows while the console is closed.</summary>
    public required Picture spriteOpenIcon, spriteCloseIcon;

    /// <summary>The pictures of the levels: information, warning, error.</summary>
    public required IReadOnlyList<Picture> levelIcons;

    public required Button uiToggleButton;
    public required Image uiToggleButtonImage;
    public required LogLinesEntity uiLogText;

    /// <summary>The console's rectangle.</summary>
    public required Node uiScrollRectTransform;

    public bool isOppen;

    /// <summary>The colours of the levels, in HTML.</summary>
    public string[] colors = ["#aaaaaa", "#ffdd33", "#ff6666"];

    public void LogCallback(LogEntry entry)
    {
        var index = (int)entry.Level;
        uiLogText.Add(new LogLine(levelIcons[index], Services.Colors.LoadColor(colors[index]), entry.Message));
        ScrollDown();
    }

    public void ToggleLogUI()
    {
        isOppen = !isOppen;
        if (isOppen) SetupUI(Extent.Fill, height, spriteCloseIcon);
        else SetupUI(closedSize.Width, closedSize.Height, spriteOpenIcon);
    }

    public void SetupUI(Extent width, Extent tall, Picture icon)
    {
        uiLogText.Active = isOppen;
        uiScrollRectTransform.Sized(width, tall);
        uiToggleButtonImage.Picture = icon;
    }

    public void ScrollDown() => uiLogText.ScrollToEnd();

    /// <summary>Until the first toggle, the console keeps the layout of the scene.</summary>
    protected override void Awake()
    {
        isOppen = true;
        uiScrollRectTransform.Anchored(position == LogPosition.Top ? Anchor.TopRight : Anchor.BottomRight);
    }

    protected override void OnEnable()
    {
        Listen(Log.Written, LogCallback);
        uiToggleButton.Clicked += ToggleLogUI;
        WhenHidden(() => uiToggleButton.Clicked -= ToggleLogUI);
    }
}
