/*
 * Setup stores the record and starts the load; Fill waits for the picture, paints the card and
 * then switches on one of its two locks. A tap is sorted by the record's type in lower case: games
 * and votes go to JoinShow, prizes and trailers are found by the reference in their link, and
 * other links are followed. A single-use item hides its card on the first tap.
 */
namespace Tavelo.App.Scripts;

/// <summary>A news item of the home feed. One that announces a game or a vote joins its show.</summary>
public sealed class NewEntity : FeedCard
{
    /// <summary>
    /// The order is tied to icons, one place further on: "game" has index 1 and takes icons[2],
    /// while an unknown type gives -1 and takes icons[0].
    /// </summary>
    private static readonly string[] Types = ["new", "game", "vote", "trailer", "prize"];

    public required Image picture;
    public required IReadOnlyList<Picture> icons;
    public required RegisterLockEntity registerLock;
    public required FullRegisterLockEntity fullRegisterLock;

    public NewsData data = new();

    private string Type => data.type.ToLowerInvariant();

    /// <summary>0 for a type that it does not know, then one for each type in order.</summary>
    public Picture GetIcon(string type) => icons[Array.IndexOf(Types, type.ToLowerInvariant()) + 1];

    public void Setup(NewsData news)
    {
        data = news;
        Load();
    }

    public void OnClick()
    {
        switch (Type)
        {
            case "game" or "vote":
                JoinShow();
                break;
            case "prize" when ContentLinks.Reference(data.link) is { } prize:
                Services.Keys.SaveKeyInt(KeysService.openPrizeFromNew, prize);
                ScreensManager.Instance.Open("[prizedetail]");
                break;
            // Keeps a prize without a reference away from the general link cases below: its link
            // is followed only if it names a screen.
            case "prize":
                if (ContentLinks.IsScreen(data.link)) ContentLinks.Follow(data.link);
                break;
            case var _ when ContentLinks.Reference(data.link) is { } campaign:
                if (Services.Trailers.GetTrailerDataByCampaignID(campaign) is { } trailer) EventsService.OnPlayTrailerFromNews.Raise(trailer);
                else Log.Warning($"There is no trailer {campaign}.");
                break;
            // A link that starts with & but gave no reference above matches no case, so the tap
            // opens nothing.
            case var _ when !data.link.StartsWith('&'):
                ContentLinks.Follow(data.link);
                break;
        }

        // Reached whatever the switch did, since the return in JoinShow leaves only that method.
        // The flag is set on the record, not on the card.
        if (data.singleUse && !data.used)
        {
            data.used = true;
            Active = false;
        }
    }

    protected override async Task Fill()
    {
        message.Color = Services.Colors.LoadColor(data.textColor);
        picture.Picture = data.img = await PictureOf(data.img, data.image);
        title.Color = message.Color;
        (title.Text, message.Text) = (data.title, data.message);
        icon.Picture = GetIcon(Type);
        Loaded();

        var game = Type == "game";
        // Once active, a lock judges itself in OnEnable: the full one, of level 2, goes away from
        // registration level 3, the plain one, of level 1, from level 2.
        fullRegisterLock.Active = game;
        registerLock.Active = !game;
    }

    private void JoinShow()
    {
        var pin = NewsService.ConvertGameEventPIN(data.pin);
        if (data.qr)
        {
            EventsService.OnOpenScanner.Raise(pin);
            return;
        }

        Services.Keys.SaveKeyString(KeysService.pin, pin, encrypted: false);
        EventsService.OnSynchroCompleted.Raise();
        ScreensManager.Instance.Open("[syncing]");
    }
}
