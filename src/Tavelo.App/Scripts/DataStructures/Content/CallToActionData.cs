using System.Text.Json.Serialization;

namespace Tavelo.App.Scripts;

public sealed class CallToActionData
{
    public string action_id = "", date = "", time = "", final = "", image = "", text = "", bg_color = "", text_color = "";
    public string border_color = "";
    public int duration;

    /// <summary>Whether the player has taken the action up: as the show's record says, then as the player does.</summary>
    public bool registered;

    [JsonIgnore] public TimeData startTime;
    [JsonIgnore] public TimeData endTime;
    [JsonIgnore] public Picture? img;
}
