using System.Text.Json.Serialization;

namespace Tavelo.App.Scripts;

public class UpdateHomeInfoData : ServerData
{
    public string device = "", photo = "";
    public int registered, status;
    public List<AlertData> alerts = [];
    public List<NewsData> news = [];
    public PushData push = new();
}

public sealed class AlertsNewsAndPushListData : UpdateHomeInfoData;

public sealed class AlertData
{
    public int id;
    public string title = "", message = "", textColor = "", bgColor = "", image = "", link = "";

    [JsonIgnore] public Picture? img;
}

public sealed class NewsData
{
    public int id;
    public string type = "", title = "", message = "", textColor = "", image = "", pin = "", link = "";
    public bool singleUse, used, qr;

    [JsonIgnore] public Picture? img;
}

/// <summary>A message for the push popup. One with the id 0 is the app's own and is never reported.</summary>
public sealed class PushData
{
    public int id;
    public string message = "", priority = "", link = "", title = "", image = "", btnText = "", type = "";

    [JsonIgnore] public Picture? img;
    [JsonIgnore] public Action? callback;
}

/// <summary>The id 0 means that there is no banner.</summary>
public sealed class FullScreenBannerData
{
    public int id, promo_timer;
    public string promo_img = "", promo_url = "";

    [JsonIgnore] public Picture? img;
}
