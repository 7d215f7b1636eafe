/*
 * Supplies the slots that stand before, between and after the games. Some of their types are also
 * signals: ShowRunner sets timers on gameranking, ranking, end and end_block, so a type renamed
 * here alone would no longer publish a ranking or close the run.
 */
using Tavelo.StandIn.Media.Art;

namespace Tavelo.StandIn.Shows.Programme;

/// <summary>The slots around the games.</summary>
internal static class Interludes
{
    public static readonly Slot Waiting = new("waiting", 25);
    public static readonly Slot PreWaiting = new("prewaiting", 4);
    public static readonly Slot Info = new("info", 4);
    public static readonly Slot Extra = new("extra", 4);
    public static readonly Slot FinalRanking = new("ranking", 10);
    public static readonly Slot End = new("end", 10) { Image = Logos.Sponsor };
    public static readonly Slot EndOfBlock = new("end_block", 10);

    /// <summary>
    /// The panel opens at second 2 and lasts 6, so it is gone at second 8, within the slot's 9. A
    /// shorter slot would cut into it.
    /// </summary>
    public static readonly Slot Spot = Card("spot", 9, Hue.Lime, Emblem.Drop, "Tonight's show is brought to you by Fizz.") with
    {
        CallToAction = new("501", After: 2, Seconds: 6, "Tap for a free Fizz at the bar!", Cards.Badge("fizz-offer", Hue.Lime, Emblem.Drop)),
    };

    public static readonly Slot Trailer = Card("trailer", 5, Hue.Night, Emblem.Rocket, "Beyond Orbit. In cinemas this Friday.");

    public static Slot GameRanking(int seconds) => new("gameranking", seconds) { Image = Logos.Sponsor };

    private static Slot Card(string type, int seconds, Hue hue, Emblem emblem, string message) => new(type, seconds)
    {
        Elements = [new("mobilebg_1", Backgrounds.Poster(type, hue, emblem)), new("message_1", message), Element.Colours(Ink.White)],
    };
}
