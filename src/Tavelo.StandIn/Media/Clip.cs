/*
 * Names three embedded videos as clips, whose bytes are read from the assembly only when a clip is
 * first served, so a missing resource shows up then.
 */
namespace Tavelo.StandIn.Media;

/// <summary>A video made by tools/make-clips.sh.</summary>
internal sealed record Clip(MediaFile File, bool IsPortrait = false)
{
    /// <summary>
    /// Stated by hand, not read from the videos, so it has to change with them.
    /// </summary>
    public const int Seconds = 4;

    public static readonly Clip Trailer = new(Embedded("trailer.mp4"));
    public static readonly Clip LandscapeAdvert = new(Embedded("advert-landscape.mp4"));
    public static readonly Clip PortraitAdvert = new(Embedded("advert-portrait.mp4"), IsPortrait: true);

    private static MediaFile Embedded(string name) => new(name, () => Resources.Bytes(name));
}
