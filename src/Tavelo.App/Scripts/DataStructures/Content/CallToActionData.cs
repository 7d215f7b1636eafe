using System.Text.Json.Serialization;

namespace Tavelo.App.Scripts;

public sealed class CallToActionData
{
    public string action_id = "", date = "", time = "", final = "", image = "", text = "", bg_color = "", text_color = "";
    public string border_color = "";
    public int duration;

    [JsonIgnore] public TimeData startTime;
    [JsonIgnore] public TimeData endTime;
    [JsonIgnore] public Picture? img;
    [JsonIgnore] public bool registered;
}
