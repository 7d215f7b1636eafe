namespace Tavelo.App.Scripts;

/// <summary>The current show's calls to action, with their start times on the device's clock.</summary>
public sealed class CallToActionService : IService
{
    private List<CallToActionData> callToActionsList = [];

    public CallToActionService(Stage stage) => stage.Lifetime.Listen(EventsService.OnShowReceived, OnShowReceived);

    public int Count => callToActionsList.Count;

    public CallToActionData GetCallToActionData(int index) => callToActionsList[index];

    private async void OnShowReceived(ShowData show)
    {
        var list = callToActionsList = [.. show.call_to_actions];

        // Every start first, so that none waits for the pictures before it.
        foreach (var action in list)
            action.startTime = Services.Time.FormatTimeToTimeData(action.time, Services.Synchro.GetTimeDifference(), show.cloud_offset);

        foreach (var action in list)
        {
            if (callToActionsList != list) return;
            action.img = await Services.Images.LoadImageAsync(action.image);
        }
    }
}
