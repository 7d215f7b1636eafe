/*
 * At first only the dots show. A second after the notifications are finished the options panel
 * appears, and the choice goes out as OnDownloadTheme, which this component also listens to: its
 * own handler downloads the theme and then swaps the dots for the connecting screen and the
 * background.
 */
namespace Tavelo.App.Scripts;

/// <summary>Offers the themes once the notifications are set up, and lets the start-up go on once the chosen one is in.</summary>
public sealed class ThemeManager : Component
{
    public required Node connectingScreen;
    public required Node dots;
    public required Node bg;
    public required Node optionsPanel;

    public void OptionSelected(string option)
    {
        EventsService.OnDownloadTheme.Raise(option);
        optionsPanel.Active = false;
    }

    protected override void OnEnable()
    {
        (connectingScreen.Active, dots.Active, bg.Active) = (false, true, false);
        Listen(EventsService.OnPushNotificationFinished, ShowOptions);
        Listen(EventsService.OnDownloadTheme, option => DownloadTheme(option).Forget());
    }

    private void ShowOptions()
    {
        Log.Info("ShowOptions");
        Invoke(ShowSelector, 1);
    }

    private void ShowSelector()
    {
        Log.Info("ShowSelector");
        optionsPanel.Active = true;
    }

    private async Task DownloadTheme(string option)
    {
        // The swap below waits for the download, so the dots stay up for as long as it takes.
        await Services.Themes.DownloadTheme(option);
        (connectingScreen.Active, dots.Active, bg.Active) = (true, false, true);
    }
}
