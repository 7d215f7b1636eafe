namespace Tavelo.App.Scripts;

/// <summary>The popup of a push message. Its picture and button text are the push's own, or else the scene's.</summary>
public sealed class InternalPushEntity : Component
{
    public required Image image;

    /// <summary>Shows a picture that is an icon, such as a lock, which the app draws itself.</summary>
    public required Image icon;

    public required Label title;
    public required Label message;
    public required Label btnText;
    public required string defaultButton;

    private const int LargestIcon = 64;

    public PushData data = new();

    private string url = "";

    public void Fill(PushData push)
    {
        data = push;
        btnText.Text = push.btnText.Length > 0 ? push.btnText : Localized(defaultButton);
        var isIcon = push.img is { Width: <= LargestIcon };
        (image.Picture, icon.Picture) = (isIcon ? null : push.img, isIcon ? push.img : null);
        (image.Node.Active, icon.Node.Parent!.Active) = (image.Picture is not null, isIcon);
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
