namespace Tavelo.App.Scripts;

/// <summary>Scores the timed games, where a right answer is worth more the sooner it came, and reports them.</summary>
public sealed class ScoreService(Stage stage) : IService
{
    public const float MaxScoreByPhase = 1000;

    /// <summary>The share of a phase that has passed since it began at the stage's <paramref name="initTime"/>.</summary>
    public float GetDelayTime(double initTime, float phaseDuration) => phaseDuration > 0 ? (float)((stage.Now - initTime) / phaseDuration) : 1;

    /// <summary>Adds up a game, which becomes the player's game score.</summary>
    public int CalculateFinalScore(IEnumerable<GameResultData> results, float maxScoreByPhase)
    {
        var sum = 0;
        foreach (var result in results)
        {
            if (result.correct) sum += (int)Math.Max(0, (1 - result.delay) * maxScoreByPhase);
            Log.Info(FormattableString.Invariant($"correct: {result.correct}, delay: {result.delay}, score: {sum}"));
        }

        return Services.Player.gameScore = sum;
    }

    /// <summary>Adds a game to the player's total and tells the show. The score is that of the results unless one is given.</summary>
    public void ReportGameOver(SlotData slot, IReadOnlyList<GameResultData> results, int? score = null)
    {
        var player = Services.Player;
        player.gameScore = score ?? CalculateFinalScore(results, MaxScoreByPhase);
        player.totalScore += player.gameScore;
        Services.Server.AzureFunctions_SendGameOver(player.gameScore, player.totalScore, player.Id, slot.id, slot.slottype_id.ToText());
        EventsService.OnSimulatedUsersGameOver.Raise(results, slot.id, slot.type, slot.slottype_id.ToText());
    }
}
