using System.Security.Cryptography;
using Tavelo.StandIn.Operator;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Accounts;

/// <summary>A player's own changes, one field at a time, and their messages to the operator.</summary>
internal sealed class ProfileTopics(AccountStore accounts, Passwords passwords, Photos photos, EmailValidation validation, Outbox outbox)
{
    public void AddTo(TopicServer server)
    {
        server.Answer("update_profile_value", Update);
        server.Answer("validate_phone", SendSmsCode);
        server.Answer("feedback_player", StoreFeedback);
    }

    private object Update(Message request)
    {
        var (field, value, value2) = (request.Text("field"), request.Text("value"), request.Text("value2"));
        var error = accounts.OnDevice(request.Device) is { } player ? Apply(player, field, value, value2) : "You are not logged in.";
        return new { ok = error == "", error, field };
    }

    /// <summary>Returns why the value is refused, or the empty text once it is saved.</summary>
    private string Apply(Player player, string field, string value, string value2)
    {
        if (field == "photo" && Photos.Decode(value) is { } jpeg)
        {
            photos.Save(player, jpeg);
            return "";
        }
        if (ChangeFor(field, value, value2) is not { } change)
            return "That value is not valid.";
        if (accounts.Change(player.Id, change) is not { } changed)
            return field == "email" ? "That e-mail address already has an account." : "That name is taken.";

        if (field == "email")
            validation.SendLink(changed);
        if (field == "avatar")
            photos.Remove(changed);
        return "";
    }

    private Func<Player, Player>? ChangeFor(string field, string value, string value2) => field switch
    {
        "user" when Rules.IsUserName(value) => player => player with { User = value },
        "email" when Rules.IsEmail(value) => player => player with { Email = value, Validated = false },
        "password" when Rules.IsPassword(value) && passwords.Hash(value) is var hash => player => player with { PasswordHash = hash },
        "avatar" when int.TryParse(value, out var avatar) && Rules.IsAvatar(avatar) => player => player with { Avatar = avatar },
        "lang" when Rules.IsLanguage(value) => player => player with { Lang = value },
        "name" when Rules.IsPersonalName(value) => InProfile(profile => profile with { Name = value }),
        "surname" when Rules.IsPersonalName(value) => InProfile(profile => profile with { Surname = value }),
        "phone" when Rules.IsPhone(value, value2) => InProfile(profile => profile with { Prefix = value.ToInt(), Phone = value2[1..] }),
        "sex" when value is "m" or "f" or "o" => InProfile(profile => profile with { Sex = value }),
        "nationality" when Countries.HasId(value) => InProfile(profile => profile with { Nationality = value.ToInt() }),
        "birthdate" when Rules.IsBirthdate(value) => InProfile(profile => profile with { Birthdate = value }),
        _ => null,
    };

    private static Func<Player, Player> InProfile(Func<Profile, Profile> change) => player => player with { Profile = change(player.Profile) };

    private object SendSmsCode(Message request)
    {
        var (prefix, phone) = (request.Text("prefix"), request.Text("phone"));
        if (accounts.OnDevice(request.Device) is null || !Rules.IsPhone(prefix, phone))
            return new { ok = false, code = 0 };

        var code = RandomNumberGenerator.GetInt32(1000, 10_000);
        outbox.Send(new SmsCode($"+{prefix} {phone[1..]}", code));
        return new { ok = true, code };
    }

    private object StoreFeedback(Message request)
    {
        var message = request.Text("message");
        var player = accounts.OnDevice(request.Device);
        return new { feedback_id = player is null || string.IsNullOrWhiteSpace(message) ? 0 : accounts.AddFeedback(player, message) };
    }
}
