namespace Tavelo.App.Scripts;

public sealed record CheckEmailMessage(string email) : APIServerMessage("check_email");

public sealed record CheckUsernameMessage(string user) : APIServerMessage("check_username");

public sealed record RegisterMessage(string device, string user, int avatar, string email, string password, string photo, MobileData mobile)
    : APIServerMessage("register");

public sealed record SoftRegisterMessage(string device, string user, int avatar, MobileData mobile) : APIServerMessage("soft_register");

public sealed record UpdateProfileValueMessage(string device, string field, string value, string value2 = "")
    : APIServerMessage("update_profile_value");

public sealed record ValidatePhoneMessage(string device, string prefix, string phone, string lang) : APIServerMessage("validate_phone");

public sealed record DeleteAccountMessage(string device) : APIServerMessage("delete_account");

public sealed record ResetProfileMessage(string device) : APIServerMessage("reset_profile");

public sealed record ResetRegisterMessage(string device) : APIServerMessage("reset_register");

public sealed record FeedbackPlayerMessage(string device, string name, string email, string message) : APIServerMessage("feedback_player");

public sealed record CreateUserRegistryMessage(string device, string user, string password, string email, string lang)
    : APIServerMessage("create_user_registry");
