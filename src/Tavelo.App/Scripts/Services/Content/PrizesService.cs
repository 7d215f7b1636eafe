namespace Tavelo.App.Scripts;

/// <summary>The prizes that the player holds, for the bubble and for news that open one.</summary>
public sealed class PrizesService : IService
{
    private List<PrizeData> prizesList = [];

    public PrizesService(Stage stage) => stage.Lifetime.Listen(EventsService.OnInfoPlayerReceived, data => prizesList = [.. data.prizes]);

    public IReadOnlyList<PrizeData> GetPrizesList() => prizesList;

    public void UpdatePrizesList(PrizesPlayerListData? data)
    {
        if (data is not null) prizesList = [.. data.prizes];
    }

    /// <summary>The last prize with that id, or none.</summary>
    public PrizeData? GetPrizeDataByCampaignID(int id) => prizesList.LastOrDefault(prize => prize.prize_id == id);
}
