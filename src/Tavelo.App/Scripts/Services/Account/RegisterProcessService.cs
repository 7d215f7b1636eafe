namespace Tavelo.App.Scripts;

/// <summary>Keeps the registration that is under way.</summary>
public sealed class RegisterProcessService(Random random) : IService
{
    public const int totalAvatars = 18;

    public int GetRandomAvatar() => random.Next(totalAvatars);
}
