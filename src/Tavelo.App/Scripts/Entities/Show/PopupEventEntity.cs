namespace Tavelo.App.Scripts;

/// <summary>The instructions, end or close popup of an event game, in the game's colours. Each popup has some of the parts.</summary>
public sealed class PopupEventEntity : Component
{
    public required Box bg;
    public Box? border;
    public Box? buttonBg;
    public Label? buttonText;
    public Label? title;
    public Label? message;
    public Image? prizeImage;
    public Image? logoPanel;
    public Graphic? closeBtn;

    public void SetupInstructionsPopup(SKColor bgColor, SKColor textColor, Picture? prize, Picture? logo, string messageText)
    {
        Paint(bgColor, textColor);
        message!.Text = WithUser(messageText);
        (prizeImage!.Picture, logoPanel!.Picture) = (prize, logo);
    }

    public void SetupEndPopup(SKColor bgColor, SKColor textColor, Picture? logo, string titleText, string messageText)
    {
        Paint(bgColor, textColor);
        (title!.Text, message!.Text, logoPanel!.Picture) = (WithUser(titleText), WithUser(messageText), logo);
    }

    public void SetupClosePopup(SKColor bgColor, SKColor textColor) => Paint(bgColor, textColor);

    /// <summary>Fits the popup to its texts again, which a turn of the screen may have upset.</summary>
    public void UpdateUI() => Node.InvalidateLayout();

    protected override void OnEnable() => Listen(EventsService.OnRefreshEventUI, UpdateUI);

    private static string WithUser(string text) => Services.Text.ReplaceDataValue(text, "{user}", Services.Player.UserName);

    private void Paint(SKColor back, SKColor text)
    {
        bg.Color = back;
        border?.OutlineColor = text;
        buttonBg?.Color = text;
        buttonText?.Color = back;
        foreach (var graphic in new Graphic?[] { title, message, closeBtn }) graphic?.Color = text;
    }
}
