namespace Tavelo.App.Scripts;

public sealed record RequestDeviceIDMessage(string global_push, MobileData mobile) : APIServerMessage("request_deviceid");

public sealed record GlobalPushMessage(string device, string global_push) : APIServerMessage("global_push");

public sealed record LoginPlayerMessage(string device, string user, string password, string lang, string token, string email)
    : APIServerMessage("login_player");

public sealed record InfoPlayerMessage(
    string device, string user, string password, string token, string email, string version, string global_push, MobileData mobile)
    : APIServerMessage("info_player");

public sealed record MobileData(string model, string os, string telephony, string language, string resolution, GPSMobileData gps);

public sealed record GPSMobileData(float latitude, float longitude);
