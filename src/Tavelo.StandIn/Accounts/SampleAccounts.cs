using Tavelo.StandIn.Feed;

namespace Tavelo.StandIn.Accounts;

internal static class SampleAccounts
{
    public const string PlayerEmail = "player@example.com";
    public const string DeveloperEmail = "developer@example.com";

    /// <summary>The account that the stores' reviewers are given; its record tells the app that it is under review.</summary>
    public const string ReviewerEmail = "reviewer@example.com";

    private static readonly Player Marta = new()
    {
        User = "Marta",
        Email = PlayerEmail,
        PasswordHash = Passwords.SampleMark,
        Validated = true,
        Avatar = 2,
        Profile = new Profile("Marta", "Vidal", Prefix: 34, Phone: "600123456", Sex: "f", Nationality: 724, Birthdate: "14-03-1990"),
    };

    private static readonly Player Dani = Marta with
    {
        User = "Dani",
        Email = DeveloperEmail,
        Developer = true,
        Avatar = 5,
        Profile = Marta.Profile with { Name = "Dani", Surname = "Roca", Phone = "600654321", Sex = "o" },
    };

    private static readonly Player Robin = Marta with
    {
        User = "Robin",
        Email = ReviewerEmail,
        Avatar = 8,
        Profile = Marta.Profile with { Name = "Robin", Surname = "Sala", Phone = "600987654", Sex = "o" },
    };

    /// <summary>A sample account that was deleted or reset is back at the next start.</summary>
    public static void AddMissing(AccountStore accounts, PrizeStore prizes)
    {
        if (accounts.Add(Marta) is { } marta)
        {
            foreach (var prize in new[] { Prize.Popcorn, Prize.Tickets, Prize.Music })
                prizes.Award(marta.Id, prize);
        }
        accounts.Add(Dani);
        if (accounts.Add(Robin) is { } robin) prizes.Award(robin.Id, Prize.Popcorn);
    }
}
