/*
 * Replies to requests about registration, profile and account, each matched to JSON by field name,
 * so a renamed field would silently keep its default.
 */
namespace Tavelo.App.Scripts;

public sealed class CheckEmailData : ServerData
{
    public bool ok;
    public string error = "";
}

public sealed class CheckUsernameData : ServerData
{
    /// <summary>
    /// Reads as false when the reply lacks it, so an incomplete reply counts as a refusal.
    /// </summary>
    public bool ok;
    public string alternative = "";
}

public sealed class RegisterData : ServerData
{
    public bool ok;
    public string device = "", token = "";
}

public sealed class SoftRegisterData : ServerData
{
    public bool ok;
    /// <summary>
    /// Empty when left out, so ok alone does not prove that a token came.
    /// </summary>
    public string device = "", token = "";
}

public sealed class UpdateProfileValueData : ServerData
{
    public bool ok;
    public string error = "", field = "";
}

public sealed class ValidatePhoneData : ServerData
{
    public bool ok;
    public int code;
}

public sealed class DeleteAccountData : ServerData
{
    /// <summary>
    /// Success goes by its own key here, not by ok.
    /// </summary>
    public bool deleted;
}

public sealed class ResetProfileData : ServerData
{
    public bool ok;
}

public sealed class ResetRegisterData : ServerData
{
    public bool ok;
}

public sealed class FeedbackPlayerData : ServerData
{
    public int feedback_id;
}

public sealed class CreateUserRegistryData : ServerData
{
    public bool created;
}

public sealed class PhotoPlayerData : ServerData
{
    public int status;
    public string photo = "";
}
