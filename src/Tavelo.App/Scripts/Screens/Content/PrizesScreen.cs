/*
 * Lists the player's prizes as cards. Each activation removes the old cards and sends a request;
 * the reply builds new ones and hands the list to the prize service and the player's data. A
 * chosen prize arrives by event and is passed to the detail screen, which is way 0 here.
 */
namespace Tavelo.App.Scripts;

/// <summary>The prizes that the player has won, asked for afresh on every visit.</summary>
public sealed class PrizesScreen : TaveloScreen
{
    public required Node noPrizesPanel;
    public required Node prizesPanel;
    public required Func<PrizeEntity> prizeTemplate;
    public required Image avatarImage;

    private readonly List<PrizeEntity> prizes = [];

    public void GoToTrailers() => DoTransitionBackToScreen(Screens.GetScreen("[trailers]"));

    public void GoToHome()
    {
        Services.Keys.SaveKeyInt(KeysService.openFromTrailersOrPrizesOrBackground, 1);
        DoTransitionBackToScreen(Screens.GetScreen("[home]"));
    }

    /// <summary>
    /// Open makes this screen the way back from either one.
    /// </summary>
    public void ClickOnProfile() => Open(Screens.GetScreen(Services.Player.data.registered != 0 ? "[profile]" : "[register]"));

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnServerReply, OnServerReplied);
        Listen(EventsService.OnPrizeDetail, OnPrizeDetail);
        avatarImage.Picture = Services.Player.playerAvatar;
        DestroyPrizes();
        Services.Server.SendMessageToServer<PrizesPlayerListData>(new PrizesPlayerListMessage(Services.Keys.DeviceId));
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not PrizesPlayerListData reply) return;

        // Cleared here as well as on activation, since a second reply in one visit would otherwise
        // add its cards to those of the first.
        DestroyPrizes();
        noPrizesPanel.Active = reply.prizes.Count == 0;
        foreach (var prize in reply.prizes)
        {
            var card = prizesPanel.Add(prizeTemplate());
            card.Setup(prize);
            prizes.Add(card);
        }

        Services.Prizes.UpdatePrizesList(reply);
        Services.Player.data.prizes = reply.prizes;
        // Raised last, so that its listeners find the new list in both places.
        EventsService.OnCheckNotificationBubbles.Raise();
    }

    private void OnPrizeDetail(PrizeData prize)
    {
        ((PrizeDetailScreen)transition[0]).SetupPrizeDetails(prize);
        DoTransition(0);
    }

    /// <summary>
    /// The list is emptied along with the nodes, so that no card is destroyed twice.
    /// </summary>
    private void DestroyPrizes()
    {
        foreach (var prize in prizes) prize.Node.Destroy();
        prizes.Clear();
    }
}
