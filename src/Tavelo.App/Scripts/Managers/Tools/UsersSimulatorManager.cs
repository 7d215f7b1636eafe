using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>
/// Makes one phone act as a range of virtual players: whatever the real player sends to a show, each of them sends too,
/// with random answers and scores. It keeps no list of them; every handler derives them from the range.
/// </summary>
public sealed class UsersSimulatorManager : Singleton<UsersSimulatorManager>
{
    private const string Lang = "es";

    /// <summary>The bound of a game's random scores, which the bound itself never reaches. Other games send nothing.</summary>
    private static readonly Dictionary<string, int> ScoreBounds = new() { ["buzz"] = 2000, ["memory"] = 4500, ["sequence"] = 3800, ["words"] = 3800, ["sort"] = 1800 };

    /// <summary>The virtual users' password.</summary>
    public required string password;

    public required string emailDomain;

    public bool active;

    /// <summary>The first and the last virtual user; there are none when the last is below the first.</summary>
    public int initVirtualUsers, totalVirtualUsers;

    /// <summary>Whether the home screen registers the virtual users, or deletes them.</summary>
    public bool createUsers, deleteUsers;

    /// <summary>The games that the virtual users have finished since they joined the show.</summary>
    public int currentGame;

    private IEnumerable<VirtualUser> Users
    {
        get
        {
            // Counted in a wider type, so that a range that ends at the largest number ends.
            for (long index = initVirtualUsers; index <= totalVirtualUsers; index++) yield return new VirtualUser((int)index, emailDomain);
        }
    }

    private static ServerConnectionService Server => Services.Server;

    public void SaveVirtualUsers(int init, int total, bool create) => (initVirtualUsers, totalVirtualUsers, createUsers) = (init, total, create);

    public void ActivateVirtualUsers(bool status) => active = status;

    public void GenerateNewUsers()
    {
        if (!active) return;

        foreach (var user in Users)
        {
            Log.Info($"Virtual Device: {user.Device}");
            Log.Info($"Virtual User: {user.Name}");
            Log.Info($"Virtual Email: {user.Email}");
            Server.SendMessageToServer<CreateUserRegistryData>(
                new CreateUserRegistryMessage(device: user.Device, user: user.Name, password: password, email: user.Email, lang: Lang));
        }
    }

    public void DeleteSimulatedUsers()
    {
        if (!active) return;

        foreach (var user in Users) Server.SendMessageToServer<DeleteAccountData>(new DeleteAccountMessage(user.Device));
    }

    public void ConnectToPIN(string pin)
    {
        if (!active) return;

        currentGame = 0;
        foreach (var user in Users) Server.SendMessageToServer<ShowData>(new ShowPlayerMessage(user.Device, user.PlayerId, pin, Lang), waitResponse: false);
    }

    public void GameOver(IReadOnlyList<GameResultData> results, int slotID, string type, string type_id)
    {
        if (!active) return;

        var game = type.ToLowerInvariant();
        if (ScoreBounds.TryGetValue(game, out var bound))
        {
            foreach (var user in Users)
            {
                var score = Stage.Random.Next(1200, bound);
                Server.AzureFunctions_SendGameOver(score, score + score * currentGame, user.IndexText, slotID, type_id);
                if (game == "words") Server.SendMessageToServer<GameOverData>(WordsOver(user, results, slotID), waitResponse: false);
            }
        }

        currentGame++;
    }

    public void GameRanking(int slotID, int slottype_id)
    {
        if (!active) return;

        var showId = Services.Timeline.GetShowData()?.show_id.ToText();
        foreach (var user in Users)
        {
            var ranking = new GameRankingMessage(user.Device, slotID.ToText(), Lang, user.PlayerId, user.Name, slottype_id.ToText()) { show_id = showId };
            Server.SendMessageToServer<RankingData>(ranking.AppendSessionData(Services.Timeline.GetSessionData()), waitResponse: false);
        }
    }

    /// <summary>The slot's own answers are sent already and stay as they are: each virtual user answers on a copy.</summary>
    public void SurveyOver(IReadOnlyList<int> results, int slotID, int surveyID, IReadOnlyList<int> questions)
    {
        if (!active) return;

        foreach (var user in Users) Server.AzureFunctions_SendSurveyOver(RandomAnswers(results.Count, most: 3), user.IndexText, slotID, surveyID, questions);
    }

    public void VoteOver(IReadOnlyList<int> results, int slotID, int voteID, IReadOnlyList<int> questions)
    {
        if (!active) return;

        foreach (var user in Users) Server.AzureFunctions_SendVoteOver(RandomAnswers(results.Count, most: 4), user.IndexText, slotID, voteID, questions);
    }

    public void ISpotOver(int spotID, string question)
    {
        if (!active) return;

        foreach (var user in Users) Server.AzureFunctions_SendISpotOver(user.IndexText, spotID, question, Stage.Random.Next(1, 4).ToText());
    }

    protected override void OnEnable()
    {
        Listen(EventsService.OnSaveVirtualUsers, SaveVirtualUsers);
        Listen(EventsService.OnSimulatedUsersActivate, ActivateVirtualUsers);
        Listen(EventsService.OnSimulatedUsersCreateRegistries, GenerateNewUsers);
        Listen(EventsService.OnSimulatedUsersDeleteRegistries, DeleteSimulatedUsers);
        Listen(EventsService.OnSimulatedUsersJoinPIN, ConnectToPIN);
        Listen(EventsService.OnSimulatedUsersGameOver, GameOver);
        Listen(EventsService.OnSimulatedUsersRanking, GameRanking);
        Listen(EventsService.OnSimulatedUsersSurveyOver, SurveyOver);
        Listen(EventsService.OnSimulatedUsersVoteOver, VoteOver);
        Listen(EventsService.OnSimulatedISpotOver, ISpotOver);
    }

    private static SessionDataMessage WordsOver(VirtualUser user, IReadOnlyList<GameResultData> results, int slotID) =>
        new GameOverMessage(user.Device, slotID.ToText(), [.. results], user.PlayerId, score: -1).AppendSessionData(Services.Timeline.GetSessionData());

    private int[] RandomAnswers(int count, int most) => [.. Enumerable.Range(0, count).Select(_ => Stage.Random.Next(1, most + 1))];

    /// <summary>Virtual user <paramref name="Index"/>: the result URLs carry its padded index text, the messages its plain number.</summary>
    private readonly record struct VirtualUser(int Index, string EmailDomain)
    {
        public string IndexText => Index.ToString("00000", CultureInfo.InvariantCulture);

        public string Device => $"ID_00000000_000000_{IndexText}";

        public string Name => $"user{IndexText}";

        public string Email => $"{Name}@{EmailDomain}";

        public string PlayerId => Index.ToText();
    }
}
