using Tavelo.StandIn.Shows.Programme;

namespace Tavelo.StandIn.Shows;

/// <summary>One performance of a show, on the server's clock. Its slots follow each other without gaps.</summary>
public sealed record Timetable(string Pin, string SessionId, IReadOnlyList<TimedSlot> Slots)
{
    public DateTimeOffset Start => Slots[0].Start;

    public DateTimeOffset End => Slots[^1].End;

    internal static Timetable Of(Show show, string sessionId, DateTimeOffset now)
    {
        // Times travel in whole seconds.
        var start = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        var slots = new List<TimedSlot>();
        foreach (var slot in show.Slots)
        {
            var end = start.AddSeconds(slot.Seconds);
            slots.Add(new TimedSlot(show.Id * 100 + slots.Count, slot.Type, start, end, [.. Time(slot.Phases, start)]));
            start = end;
        }
        return new Timetable(show.Pin, sessionId, slots);
    }

    private static IEnumerable<TimedPhase> Time(IEnumerable<Phase> phases, DateTimeOffset start)
    {
        foreach (var phase in phases)
        {
            yield return new TimedPhase(phase.Name, start, phase.Seconds);
            start = start.AddSeconds(phase.Seconds);
        }
    }
}

public sealed record TimedSlot(int Id, string Type, DateTimeOffset Start, DateTimeOffset End, IReadOnlyList<TimedPhase> Phases);

public sealed record TimedPhase(string Name, DateTimeOffset Start, int Seconds);
