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

    /// <summary>Two HTML colours, background and text, separated by a comma; without them the scene's stay.</summary>
    public string PopupColors { get; set; } = "";

    public void Setup(VideoAdData pData)
    {
        data = pData;
        var score = pData.score.ToText();
        (title.Text, message.Text) = (pData.title.Replace("{score}", score), pData.message.Replace("{score}", score));
        if (PopupColors.Split(',') is not [var back, var text, ..]) return;

        Services.Colors.ApplyGameColors(back + "," + text, bg, title);
        Services.Colors.CopyColor(title, message, watchVideoBg, dontWatchVideoText);
        Services.Colors.CopyColor(bg, watchVideoText);
        border.OutlineColor = dontWatchVideoBg.OutlineColor = title.Color;
    }

    public void PlayVideAd() => EventsService.OnPlayVideoAd.Raise(data);
}
