/*
 * Writes the server's address, the PIN and title of each show in the catalogue, and the sample
 * accounts to the given writer.
 */
using Tavelo.StandIn.Accounts;
using Tavelo.StandIn.Shows.Programme;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn;

/// <summary>What a newcomer needs to try the app, printed at start.</summary>
internal static class Greeting
{
    public static void Write(TextWriter console, Site site)
    {
        console.WriteLine($"The Tavelo stand-in is listening on {site.Url("")}");
        foreach (var show in Catalogue.Shows)
            console.WriteLine($"  PIN {show.Pin}  {show.Title}");
        // The puzzle's news card is the only one that sets NeedsQr, so its code is listed too.
        console.WriteLine($"  The puzzle's QR code: {site.Url($"/qr/{Catalogue.EventPuzzle.Pin}.png")}");
        console.WriteLine($"  Sample accounts: {SampleAccounts.PlayerEmail}, {SampleAccounts.DeveloperEmail}, {SampleAccounts.ReviewerEmail} (password: see the README)");
    }
}
