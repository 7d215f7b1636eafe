using System.Collections.Concurrent;
using Tavelo.StandIn.Media.Art;
using Tavelo.StandIn.Shows.Programme;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Media;

/// <summary>Serves every file that a reply has linked to, and the QR code that a venue would put up for each show.</summary>
internal sealed class MediaHost(Site site)
{
    private readonly ConcurrentDictionary<string, MediaFile> linked = new();

    /// <summary>Empty for no file.</summary>
    public string UrlOf(MediaFile? file) => file is null ? "" : site.Url($"/media/{linked.GetOrAdd(file.Name, file).Name}");

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/media/{name}", context => ServeAsync(context, linked.GetValueOrDefault(context.Route("name"))));
        routes.MapGet("/qr/{pin}.png", context => ServeAsync(context, Catalogue.Find(context.Route("pin")) is { } show ? Codes.Qr(show.Pin) : null));
    }

    private static Task ServeAsync(HttpContext context, MediaFile? file) => (file?.ToResult() ?? Results.NotFound()).ExecuteAsync(context);
}
