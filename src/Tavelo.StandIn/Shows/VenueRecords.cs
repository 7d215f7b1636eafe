namespace Tavelo.StandIn.Shows;

// Player ids are plain decimal texts here, also where a virtual user sent its own padded with zeros.

/// <param name="PlayerId">Empty for a newcomer.</param>
public sealed record ShowRequest(string PlayerId, string Pin);

public sealed record SocketLogin(string Pin, string User, int Avatar, string Photo);

/// <summary>A client's goodbye: the status and reason of the close that it sent.</summary>
public sealed record SocketClose(string Pin, int Status, string Reason);

/// <param name="Total">The player's running total, as the app counted it.</param>
public sealed record GameResult(string PlayerId, string SessionId, int SlotId, int SlotTypeId, int Score, int Total);

public sealed record SurveyAnswers(string PlayerId, int SlotId, int SurveyId, IReadOnlyList<int> Questions, IReadOnlyList<int> Responses);

public sealed record Ballot(string PlayerId, int SlotId, int VoteId, IReadOnlyList<int> Questions, IReadOnlyList<int> Responses);

public sealed record SpotAnswer(string PlayerId, int SpotId, int Question, int Answer);

public sealed record Arrow(string PlayerId, string Pin, string Team, int Zone, double Speed, int Score);

/// <param name="Score">With the advert's bonus, if one was earned.</param>
public sealed record EventResult(string PlayerId, string Pin, int Score);
