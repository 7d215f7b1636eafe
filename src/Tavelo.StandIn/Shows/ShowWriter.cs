using Tavelo.StandIn.Media;
using Tavelo.StandIn.Media.Art;
using Tavelo.StandIn.Shows.Programme;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Shows;

/// <summary>Writes a show and its times as the record that the app builds its timeline from.</summary>
internal sealed class ShowWriter(MediaHost media)
{
    /// <summary>A type's id is its place in this list, from 1.</summary>
    private static readonly string[] SlotTypes =
    [
        "waiting", "prewaiting", "info", "spot", "trailer", "extra", "buzz", "sort", "memory", "sequence", "words", "interactive_spot",
        "survey", "vote", "arrow", "gameranking", "ranking", "end", "end_block", "buzz_event", "sort_event", "puzzle",
    ];

    /// <param name="isTaken">Whether the player has taken up the call to action of this id.</param>
    public object Write(Show show, Timetable times, string lang, string team, Func<string, bool> isTaken) => new
    {
        show_id = show.Id,
        type = show.Type,
        session_id = times.SessionId,
        session_pin = show.Pin,
        lang,
        team,
        cloud_offset = 0,
        show = WriteDates(show, times),
        screen = new { id = "1", number = 1, name = "Screen 1", lang, auditorium_id = 1, auditorium = "The stand-in", exhibitor = "Tavelo" },
        video_ad = WriteAdvert(show.Advert ?? new Advert(0, "", "", [])),
        showslots = show.Slots.Zip(times.Slots, WriteSlot),
        call_to_actions = show.Slots.Zip(times.Slots, (slot, slotTimes) => WriteCallToAction(slot, slotTimes, isTaken)).OfType<object>(),
    };

    // The app takes a self-paced show's date and final time for its closing; here that is always a week away.
    private static object WriteDates(Show show, Timetable times) => new
    {
        id = show.Id.ToText(),
        date = (show.IsLive ? times.Start : times.Start.AddDays(7)).ToDateText(),
        time = show.IsLive ? times.Start.ToTimeText() : "00:00:00",
        final = show.IsLive ? times.End.ToTimeText() : "23:59:59",
        duration = show.Slots.Sum(slot => slot.Seconds),
        expired = false,
    };

    private object WriteSlot(Slot slot, TimedSlot times) => new
    {
        id = times.Id,
        type = slot.Type,
        slottype_id = Array.IndexOf(SlotTypes, slot.Type) + 1,
        date = times.Start.ToDateText(),
        time = times.Start.ToTimeText(),
        final = times.End.ToTimeText(),
        duration = slot.Seconds,
        spot_id = slot.SpotId,
        survey_id = slot.SurveyId,
        vote_id = slot.VoteId,
        image = media.UrlOf(slot.Image),
        message = slot.Message,
        extra_values = slot.ExtraValues,
        phases = times.Phases.Select(phase => new { phase = phase.Name, duration = phase.Seconds, time = phase.Start.ToTimeText() }),
        elements = slot.Elements.Select(WriteElement),
    };

    private object WriteElement(Element element) => new
    {
        id = element.Id,
        text = element.Text,
        image = media.UrlOf(element.Image),
        question_id = element.QuestionId,
        num_answers = element.Children.Count,
        sub_elements = element.Children.Select(child => new { id = child.Id, text = child.Text, is_correct = child.IsCorrect, value = child.Value }),
    };

    private object? WriteCallToAction(Slot slot, TimedSlot times, Func<string, bool> isTaken)
    {
        if (slot.CallToAction is not { } call)
            return null;
        var start = times.Start.AddSeconds(call.After);
        return new
        {
            action_id = call.Id,
            date = start.ToDateText(),
            time = start.ToTimeText(),
            final = start.AddSeconds(call.Seconds).ToTimeText(),
            duration = call.Seconds,
            image = media.UrlOf(call.Image),
            text = call.Text,
            bg_color = "#251D4F",
            text_color = Ink.White,
            border_color = Ink.Gold,
            registered = isTaken(call.Id),
        };
    }

    private object WriteAdvert(Advert advert) => new
    {
        score = advert.Bonus,
        title = advert.Title,
        message = advert.Message,
        videos = advert.Clips.Select(clip => new { video = media.UrlOf(clip.File), duration = Clip.Seconds, mode = clip.IsPortrait ? 1 : 0 }),
    };
}
