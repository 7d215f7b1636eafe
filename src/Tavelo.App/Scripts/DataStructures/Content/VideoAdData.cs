/*
 * Describes a video advert as a list of clips; currentVideo is local state, kept out of the JSON.
 */
using System.Text.Json.Serialization;

namespace Tavelo.App.Scripts;

public sealed class VideoAdData
{
    public List<VideoAdLink> videos = [];
    public int duration, score;
    public string title = "", message = "";

    [JsonIgnore] public int currentVideo;
}

public sealed class VideoAdLink
{
    public string video = "";
    public int duration, mode;
}
