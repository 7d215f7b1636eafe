namespace Tavelo.StandIn.Media;

/// <summary>A picture or a clip, made when it is first asked for and then kept as its encoded bytes.</summary>
internal sealed class MediaFile(string name, Func<byte[]> make)
{
    private readonly Lazy<byte[]> bytes = new(make);

    public string Name => name;

    private string ContentType => Path.GetExtension(name) switch
    {
        ".jpg" => "image/jpeg",
        ".png" => "image/png",
        _ => "video/mp4",
    };

    public IResult ToResult() => Results.Bytes(bytes.Value, ContentType, enableRangeProcessing: true);
}
