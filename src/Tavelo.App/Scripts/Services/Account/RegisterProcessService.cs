namespace Tavelo.App.Scripts;

/// <summary>Keeps the registration that is under way, from the name step until the account is made or dropped.</summary>
public sealed class RegisterProcessService(Random random) : IService
{
    public const int totalAvatars = 18;

    private RegisterProcessData? data;

    public void InitRegisterProcess() => data = new RegisterProcessData();

    public void AddUsername(string username) => Data.user = username;

    public void AddEmail(string email) => Data.email = email;

    public void AddPassword(string pass) => Data.password = pass;

    public void AddAvatarAndPhoto(int avatar, Picture? photo, string base64Photo) =>
        (Data.avatar, Data.photo, Data.base64Photo) = (avatar, photo, base64Photo);

    public RegisterProcessData? GetRegisterData() => data;

    public int GetRandomAvatar() => random.Next(totalAvatars);

    public void CancelRegisterProcess() => data = null;

    /// <summary>The name step makes the record before any other step runs.</summary>
    private RegisterProcessData Data => data ?? throw new InvalidOperationException("No registration is under way.");
}
