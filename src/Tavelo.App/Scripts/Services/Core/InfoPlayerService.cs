/*
 * Takes the player's record out of the server's replies and announces it once its picture is
 * settled. A record with a photo address has it downloaded; one without asks for the avatar
 * through OnUserAvatarRequest, and the answer comes back by OnUserAvatarSend. Both ways meet in
 * OnAvatarReceived, which raises OnInfoPlayerReceived.
 */
namespace Tavelo.App.Scripts;

/// <summary>The player: record, picture and scores in the running show.</summary>
public sealed class InfoPlayerService : IService
{
    public Picture? playerAvatar;
    public int gameScore;
    public int totalScore;

    private readonly Stage stage;

    public InfoPlayerService(Stage stage)
    {
        this.stage = stage;
        stage.Lifetime.Listen(EventsService.OnServerReply, OnServerReplied);
        stage.Lifetime.Listen(EventsService.OnUserAvatarSend, OnAvatarReceived);
    }

    /// <summary>The last record from the server; an empty one before that.</summary>
    public InfoPlayerData data { get; private set; } = new();

    public string Id => data.player.id ?? "";

    public string UserName => data.player.user;

    public MobileData GetMobileData()
    {
        var (device, display, fix) = (stage.Host.Device, stage.Scaler.Display, stage.Host.Location.LastFix);
        // A language saved in the keys goes before the device's own.
        var language = Services.Keys.Exist(KeysService.langCode) ? Services.Keys.LangCode : LocalizationService.ParseLanguage(device.Language);
        return new MobileData(
            device.Model, device.OperatingSystem, "", language, $"{display.Width}x{display.Height}", new GPSMobileData(fix.Latitude, fix.Longitude));
    }

    public void DeletePlayerData() => (data, playerAvatar) = (new InfoPlayerData(), null);

    private async void OnServerReplied(IServerData response)
    {
        if (response is not InfoPlayerData info) return;

        Log.Info("He reibido el info player");
        data = info;
        // The running show's team replaces the one in the record before anyone is told of it.
        if (Services.Timeline.GetShowData() is { } show) data.player.team = show.team;

        var keys = Services.Keys;
        // Saved only while no name is stored, so later records do not overwrite it.
        if (!keys.Exist(keys.GetUserNameKey()) && UserName.Length > 0) keys.SaveKeyString(keys.GetUserNameKey(), UserName, encrypted: true);

        if (info.photo.Length == 0)
        {
            EventsService.OnUserAvatarRequest.Raise(info.avatar_id);
            return;
        }

        var photo = await Services.Images.LoadImageAsync(info.photo);
        // A newer record or DeletePlayerData may have replaced data during the download; this
        // photo is then dropped.
        if (data == info) OnAvatarReceived(photo);
    }

    /// <summary>
    /// A null picture is announced too, so a failed download does not hold back the record.
    /// </summary>
    private void OnAvatarReceived(Picture? avatar)
    {
        playerAvatar = avatar;
        EventsService.OnInfoPlayerReceived.Raise(data);
    }
}
