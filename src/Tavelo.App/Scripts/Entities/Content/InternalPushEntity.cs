namespace Tavelo.App.Scripts;

/// <summary>
/// The popup of an internal push message. It is one object for every push, so a push without a button text or a
/// picture keeps those of the one before.
/// </summary>
public sealed class InternalPushEntity : Component
{
    public required Image image;
    public required Label title;
    public required Label message;
    public required Label btnText;

    private string url = "";
    private PushData? data;

    public void Fill(PushData pushData)
    {
        data = pushData;
        if (pushData.btnText.Length > 0) btnText.Text = pushData.btnText;
        else if (btnText.Text.Length == 0) btnText.Text = Localized("gl_gotit");
        if (pushData.img is { } picture) image.Picture = picture;
        var user = Services.Player.UserName;
        (title.Text, message.Text) = (pushData.title.Replace("{user}", user), pushData.message.Replace("{user}", user));
        url = pushData.link;
    }

    public void Accept()
    {
        if (data?.callback is { } callback) callback();
        else if (url.StartsWith('[')) ScreensManager.Instance.Open(url);
        else Services.Urls.Open(Services.Urls.ParseLinkWithUserData(url));
        Close();
    }

    public void Close() => Active = false;
}
