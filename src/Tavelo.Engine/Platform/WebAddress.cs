namespace Tavelo.Engine;

/// <summary>An absolute http or https address: the only kind that may be handed to a browser or a video player.</summary>
public sealed class WebAddress
{
    private readonly Uri uri;

    private WebAddress(Uri uri) => this.uri = uri;

    /// <summary>The address in a text from outside. Anything else, such as a path, is logged and gives none.</summary>
    public static WebAddress? From(string? text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return new WebAddress(uri);

        // The rest of a link may carry the device's id.
        Log.Warning($"Not a web address, so not opened: {text?.Split('?')[0]}");
        return null;
    }

    public override string ToString() => uri.AbsoluteUri;
}
