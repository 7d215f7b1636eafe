using Tavelo.StandIn.Operator;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Accounts;

/// <summary>The link that proves an e-mail address, and the page behind it.</summary>
internal sealed class EmailValidation(AccountStore accounts, Site site, Outbox outbox)
{
    public void SendLink(Player player) =>
        outbox.Send(new ValidationLink(player.Email, site.Url($"/validate/{accounts.IssueValidationCode(player)}")));

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/validate/{code}", context =>
    {
        var page = accounts.Validate(context.Route("code"))
            ? HelpPages.Page("Your e-mail address is validated", "You can go back to Tavelo.")
            : HelpPages.Page("This link is not valid", "Use the latest one that we sent you.", StatusCodes.Status404NotFound);
        return page.ExecuteAsync(context);
    });
}
