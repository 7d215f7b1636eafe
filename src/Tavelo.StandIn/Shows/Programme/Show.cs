using Tavelo.StandIn.Media;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Shows.Programme;

/// <summary>A running order, with no times yet. Its type is "show", "block", "vote" or "game_event".</summary>
internal sealed record Show(string Pin, string Title, string Type, IReadOnlyList<Slot> Slots)
{
    public int Id => Pin.ToInt();

    /// <summary>Whether it follows the clock, as opposed to the player's own pace.</summary>
    public bool IsLive => Type is "show" or "block";

    public Advert? Advert { get; init; }
}

internal sealed record Slot(string Type, int Seconds)
{
    /// <summary>A slot that lasts as long as its phases.</summary>
    public Slot(string type, IReadOnlyList<Phase> phases)
        : this(type, phases.Sum(phase => phase.Seconds)) => Phases = phases;

    public IReadOnlyList<Phase> Phases { get; } = [];
    public IReadOnlyList<Element> Elements { get; init; } = [];
    public IReadOnlyList<string> ExtraValues { get; init; } = [];
    public MediaFile? Image { get; init; }
    public string Message { get; init; } = "";
    public int SpotId { get; init; }
    public int SurveyId { get; init; }
    public int VoteId { get; init; }
    public CallToAction? CallToAction { get; init; }
}

internal sealed record Phase(string Name, int Seconds);

/// <summary>A panel that opens some seconds into its slot.</summary>
internal sealed record CallToAction(string Id, int After, int Seconds, string Text, MediaFile Image);

/// <summary>Videos that add a bonus to the player's next result.</summary>
internal sealed record Advert(int Bonus, string Title, string Message, IReadOnlyList<Clip> Clips);
