namespace Tavelo.App.Scripts;

/// <summary>An alert of the home feed: an icon and a message on a colour of its own.</summary>
public sealed class AlertEntity : FeedCard
{
    public AlertData data = new();

    public void Setup(AlertData alert)
    {
        data = alert;
        Load();
    }

    public void OnClick() => ContentLinks.Follow(data.link);

    protected override async Task Fill()
    {
        var colors = Services.Colors;
        message.Color = title.Color = colors.LoadColor(data.textColor);
        bg.Color = colors.LoadColor(data.bgColor);
        data.img = await PictureOf(data.img, data.image);
        (title.Text, message.Text) = (data.title, data.message);
        icon.Picture = data.img;
        Loaded();
    }
}
