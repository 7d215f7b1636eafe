namespace Tavelo.App.Scripts;

/// <summary>The popup of a push message. Its picture and button text are the push's own, or else the scene's.</summary>
public sealed class InternalPushEntity : Component
{
    public required Image image;
    public required Label title;
    public required Label message;
    public required Label btnText;
    public required string defaultButton;

    public PushData data = new();

    private string url = "";

    public void Fill(PushData push)
    {
        data = push;
        btnText.Text = push.btnText.Length > 0 ? push.btnText : Localized(defaultButton);
        image.Picture = push.img;
        image.Node.Active = push.img is not null;
        var user = Services.Player.UserName;
        title.Text = Services.Text.ReplaceDataValue(push.title, "{user}", user);
        message.Text = Services.Text.ReplaceDataValue(push.message, "{user}", user);
        url = push.link;
    }

    public void Accept()
    {
        if (data.callback is { } callback) callback();
        else ContentLinks.Follow(url);
        Close();
    }

    public void Close() => Active = false;
}
