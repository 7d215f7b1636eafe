using System.Globalization;
using Tavelo.StandIn.Feed;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Accounts;

/// <summary>The app's start-up road: a device id, a login and the player's record.</summary>
internal sealed class SignInTopics(
    AccountStore accounts, Passwords passwords, Photos photos, HomeFeed feed, PrizeDesk prizes, TimeProvider clock)
{
    // A refused login in the language that the app asks in, as the operator's server words it.
    private static readonly Dictionary<string, string> Refusals = new()
    {
        ["en"] = "The e-mail address or the password is not right.",
        ["es"] = "El correo electrónico o la contraseña no son correctos.",
        ["ca"] = "El correu electrònic o la contrasenya no són correctes.",
        ["de"] = "Die E-Mail-Adresse oder das Passwort stimmt nicht.",
        ["fr"] = "L'adresse e-mail ou le mot de passe n'est pas correct.",
        ["it"] = "L'indirizzo e-mail o la password non sono corretti.",
        ["pt"] = "O endereço de e-mail ou a palavra-passe não estão corretos.",
    };

    public void AddTo(TopicServer server)
    {
        server.Answer("request_deviceid", _ => new { device = NewDeviceId() });
        server.Accept("global_push", _ => { }); // No notifications are sent from here.
        server.Answer("login_player", LogIn);
        server.Answer("info_player", Describe);
    }

    // Most topics take a device id as proof of who is asking, so its tail is long and random.
    private string NewDeviceId() =>
        string.Create(CultureInfo.InvariantCulture, $"ID_{clock.GetLocalNow():yyyyMMdd_HHmmss}_{Secrets.Digits(20)}");

    private object LogIn(Message request)
    {
        var (device, token) = (request.DeviceToBind(), request.Text("token"));
        var replayed = accounts.WithToken(token);
        if ((replayed ?? WithPassword(request)) is not { } player)
            return new { device, ok = false, message = RefusalFor(request) };

        accounts.Bind(device, player);
        return new
        {
            device,
            ok = true,
            message = "",
            terms = true,
            developer = player.Developer ? 1 : 0,
            avatar = player.Avatar,
            photo = photos.UrlOf(player),
            token = replayed is null ? accounts.IssueToken(player) : token,
        };
    }

    private static string RefusalFor(Message request) =>
        Refusals.GetValueOrDefault(request.Has("lang") ? request.Text("lang") : "", Refusals["en"]);

    private Player? WithPassword(Message request)
    {
        var (email, user, password) = (request.Text("email"), request.Text("user"), request.Text("password"));
        var player = email != "" ? accounts.WithEmail(email) : accounts.WithName(user);
        return player is not null && passwords.Opens(player, password) ? player : null;
    }

    private object Describe(Message request)
    {
        if ((accounts.WithToken(request.Text("token")) ?? WithPassword(request)) is not { } player)
            return new { device = request.Device, photo = "", registered = 0, player = new { id = "", user = "" } };

        var photo = photos.UrlOf(player);
        return new
        {
            device = request.Device,
            photo,
            status = Photos.StatusOf(photo),
            review = player.Email == SampleAccounts.ReviewerEmail,
            avatar_id = player.Avatar,
            registered = (int)player.Level,
            player = Details(player),
            prizes = prizes.ListFor(player),
            trailers = feed.TrailersFor(player),
            score = new { trailers = feed.TrailerScoreOf(player), coupons = 0 },
            banner = feed.BannerFor(player),
        };
    }

    private static object Details(Player player) => new
    {
        id = player.Id.ToText(),
        user = player.User,
        email = player.Email,
        emailed = player.Validated ? 1 : 0,
        lang = player.Lang,
        team = "",
        name = player.Profile.Name,
        surname = player.Profile.Surname,
        prefix = player.Profile.Prefix,
        phone = player.Profile.Phone,
        nationality = player.Profile.Nationality,
        sex = player.Profile.Sex,
        birthdate = player.Profile.Birthdate,
    };
}
