using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Accounts;

/// <summary>How accounts come and go: quick, full and virtual registrations, resets and deletion.</summary>
internal sealed class RegistrationTopics(AccountStore accounts, Passwords passwords, Photos photos, EmailValidation validation)
{
    private const string VirtualDevicePrefix = "ID_00000000_000000_";

    public void AddTo(TopicServer server)
    {
        server.Answer("check_username", request => new { ok = IsFree(request.Text("user")), alternative = "" });
        server.Answer("check_email", CheckEmail);
        server.Answer("soft_register", request => Welcome(request.DeviceToBind(), RegisterQuickly(request)));
        server.Answer("register", request => Welcome(request.DeviceToBind(), RegisterFully(request)));
        server.Answer("create_user_registry", request => new { created = RegisterVirtualUser(request) });
        server.Answer("reset_profile", request => Reset(request, player => player with { Profile = new() }));
        server.Answer("reset_register", request =>
            Reset(request, player => player with { Profile = new(), Email = "", PasswordHash = "", Validated = false }));
        server.Answer("delete_account", request => new { deleted = accounts.OnDevice(request.Device) is { } player && accounts.Delete(player) });
    }

    private bool IsFree(string user) => Rules.IsUserName(user) && accounts.WithName(user) is null;

    private object CheckEmail(Message request)
    {
        var email = request.Text("email");
        var error = !Rules.IsEmail(email) ? "That is not an e-mail address."
            : accounts.WithEmail(email) is not null ? "That e-mail address already has an account."
            : "";
        return new { ok = error == "", error };
    }

    private Player? RegisterQuickly(Message request)
    {
        var (user, avatar) = (request.Text("user"), request.Number("avatar"));
        return IsFree(user) && Rules.IsAvatar(avatar) ? Enrol(request.Device, player => player with { User = user, Avatar = avatar }) : null;
    }

    private Player? RegisterFully(Message request)
    {
        var (user, avatar, email) = (request.Text("user"), request.Number("avatar"), request.Text("email"));
        var (password, photo) = (request.Text("password"), request.Text("photo"));
        var jpeg = Photos.Decode(photo);
        if (!IsFree(user) || !Rules.IsAvatar(avatar) || !Rules.IsEmail(email) || !Rules.IsPassword(password) || (photo != "" && jpeg is null))
            return null;

        var hash = passwords.Hash(password);
        var player = Enrol(request.Device, was => was with { User = user, Avatar = avatar, Email = email, PasswordHash = hash, Validated = false });
        if (player is null)
            return null;
        if (jpeg is not null)
            photos.Save(player, jpeg);
        validation.SendLink(player);
        return player;
    }

    /// <summary>Builds on the device's quick registration, if it has one, so that the player keeps their id and prizes.</summary>
    private Player? Enrol(string device, Func<Player, Player> fill) =>
        accounts.OnDevice(device) is { Level: Level.Quick } quick ? accounts.Change(quick.Id, fill) : accounts.Add(fill(new Player()));

    private object Welcome(string device, Player? player)
    {
        if (player is null)
            return new { device, ok = false, token = "" };
        accounts.Bind(device, player);
        return new { device, ok = true, token = accounts.IssueToken(player) };
    }

    /// <summary>A virtual user's player id is the number that ends its device id.</summary>
    private bool RegisterVirtualUser(Message request)
    {
        var (device, user, email, password) = (request.Device, request.Text("user"), request.Text("email"), request.Text("password"));
        if (!device.StartsWith(VirtualDevicePrefix, StringComparison.Ordinal) || !Rules.IsUserName(user) || !Rules.IsEmail(email)
            || device[VirtualDevicePrefix.Length..].ToInt() is not (>= 0 and < AccountStore.VirtualUserLimit and var id))
            return false;

        var hash = Rules.IsPassword(password) ? passwords.SharedHash(password) : "";
        if (accounts.Add(new Player { User = user, Email = email, PasswordHash = hash, Lang = request.Text("lang") }, id) is not { } player)
            return false;
        accounts.Bind(device, player);
        return true;
    }

    private object Reset(Message request, Func<Player, Player> reset) =>
        new { ok = accounts.OnDevice(request.Device) is { } player && accounts.Change(player.Id, reset) is not null };
}
