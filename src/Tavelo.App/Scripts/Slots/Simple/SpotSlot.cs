namespace Tavelo.App.Scripts;

/// <summary>A sponsor's picture and message. If the show ends on it, the player leaves the show.</summary>
public class SpotSlot : TaveloSlotCacheable
{
    public required Image bg;
    public required Label msgText;

    protected override async Task CacheData()
    {
        await CacheElements("mobilebg_1");
        Services.Colors.ApplyGameColors(data, msgText);
    }

    protected override void OnEnable()
    {
        LeaveShowAtEndSlot();
        FitCanvasToWidth();
        bg.Picture = Cached(0);
        msgText.Text = Element("message_1").text;
    }

    protected override void OnDisable() => ReleasePictures();
}

public sealed class TrailerSlot : SpotSlot;
