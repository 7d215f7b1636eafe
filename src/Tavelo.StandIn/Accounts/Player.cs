namespace Tavelo.StandIn.Accounts;

internal sealed record Player
{
    public int Id { get; init; }
    public string User { get; init; } = "";
    public string Email { get; init; } = "";
    public string PasswordHash { get; init; } = "";
    public bool Validated { get; init; }
    public bool Developer { get; init; }
    public int Avatar { get; init; }
    public string Lang { get; init; } = "en";
    public Profile Profile { get; init; } = new();

    public Level Level =>
        Email == "" ? Level.Quick
        : !Validated ? Level.Registered
        : !Profile.IsComplete() ? Level.Validated
        : Level.Complete;
}

internal sealed record Profile(
    string Name = "", string Surname = "", int Prefix = 0, string Phone = "", string Sex = "", int Nationality = 0, string Birthdate = "")
{
    public bool IsComplete() => Nationality != 0 && !new[] { Name, Surname, Phone, Sex, Birthdate }.Contains("");
}

/// <summary>How far a registration has come, numbered as on the wire.</summary>
internal enum Level
{
    Quick,
    Registered,
    Validated,
    Complete,
}
