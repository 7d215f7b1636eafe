namespace Tavelo.App.Scripts;

/// <summary>Offers a video for a bonus, in the colours that the running event handed over.</summary>
public sealed class VideoAdPopupEntity : Component
{
    public required Box bg;
    public required Box border;
    public required Box watchVideoBg;
    /// <summary>Outlined, so that declining does not look like watching: its outline and its text take the text colour.</summary>
    public required Box dontWatchVideoBg;
    public required Label title;
    public required Label message;
    public required Label watchVideoText;
    public required Label dontWatchVideoText;

    private VideoAdData data = new();
    private Action? sceneLook;

    /// <summary>Two HTML colours, background and text, separated by a comma; without them the popup wears the scene's.</summary>
    public string PopupColors { get; set; } = "";

    public void Setup(VideoAdData pData)
    {
        data = pData;
        var score = pData.score.ToText();
        (title.Text, message.Text) = (pData.title.Replace("{score}", score), pData.message.Replace("{score}", score));

        // Kept before the first paint, so that an event without colours does not wear those of the one before.
        sceneLook ??= SceneLook();
        if (PopupColors.Split(',') is not [var back, var text, ..])
        {
            sceneLook();
            return;
        }

        Services.Colors.ApplyGameColors(back + "," + text, bg, title);
        Services.Colors.CopyColor(title, message, watchVideoBg, dontWatchVideoText);
        Services.Colors.CopyColor(bg, watchVideoText);
        border.OutlineColor = dontWatchVideoBg.OutlineColor = title.Color;
    }

    public void PlayVideAd() => EventsService.OnPlayVideoAd.Raise(data);

    /// <summary>Puts back the colours that the popup has now.</summary>
    private Action SceneLook()
    {
        var painted = new Graphic[] { bg, title, message, watchVideoBg, watchVideoText, dontWatchVideoText }.Select(graphic => (graphic, graphic.Color)).ToList();
        var outlines = (border.OutlineColor, dontWatchVideoBg.OutlineColor);
        return () =>
        {
            foreach (var (graphic, color) in painted) graphic.Color = color;
            (border.OutlineColor, dontWatchVideoBg.OutlineColor) = outlines;
        };
    }
}
