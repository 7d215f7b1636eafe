namespace Tavelo.App.Scripts;

/// <summary>A prize on the prizes screen: its picture and title, and a label when it expires within a week.</summary>
public sealed class PrizeEntity : Component
{
    private const int DaysOfWarning = 7;

    public required Node contentPanel;
    public required Node loadingIcon;
    public required Image bg;
    public required Label title;
    public required Node expireLabel;

    public PrizeData data = new();

    public void Setup(PrizeData prize)
    {
        data = prize;
        (contentPanel.Active, loadingIcon.Active) = (false, true);
        Fill().Forget();
    }

    public void OnClick() => EventsService.OnPrizeDetail.Raise(data);

    private async Task Fill()
    {
        data.img ??= await Services.Images.LoadImageAsync(data.image);
        title.Text = data.title;
        bg.Picture = data.img;
        expireLabel.Active = data.expired <= DaysOfWarning;
        (contentPanel.Active, loadingIcon.Active) = (true, false);
    }
}
