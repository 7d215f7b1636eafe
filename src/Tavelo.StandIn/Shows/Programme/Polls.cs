/*
 * Describes the interactive spot, the survey and the vote as slots with poll questions and an id
 * of their own. Unlike in the games, the phases are written out by hand, so a question and the
 * phase that shows it must be added or removed together. Question.Poll marks no answer as right.
 * The replies come back through ResultEndpoints or, for the vote show, through ShowTopics, and are
 * noted without being scored.
 */
using Tavelo.StandIn.Media;
using Tavelo.StandIn.Media.Art;

namespace Tavelo.StandIn.Shows.Programme;

/// <summary>The slots that ask for the audience's opinion and give no points.</summary>
internal static class Polls
{
    /// <summary>
    /// The two question phases belong to the two questions, which get the ids 1 and 2 because no
    /// first id is given. The phases add up to 3 + 6 + 2 + 6 + 3 = 20 seconds.
    /// </summary>
    public static readonly Slot InteractiveSpot = new("interactive_spot",
        [new("video", 3), new("question", 6), new("check_result", 2), new("question", 6), new("interactive_video", 3)])
    {
        SpotId = 61,
        Elements =
        [
            new("mobilebg_1", Backgrounds.Poster("interactive-spot", Hue.Lime, Emblem.Drop)),
            new("mobilebg_2", Backgrounds.Clues("interactive_spot", Hue.Lime, ["Pick the next flavour of Fizz", "Say where you would drink it"])),
            Element.Colours(Ink.White, Ink.Dark),
            .. Element.Numbered("message", "Fizz needs your help.", "Counting the answers...", "Thank you! Watch the big screen."),
            .. Question.ToElements(
            [
                Question.Poll("Which flavour comes next?", ["Lemon", "Cherry", "Mint"]),
                Question.Poll("Where would you drink it?", ["At the cinema", "On the beach", "At home"]),
            ]),
        ],
    };

    /// <summary>
    /// A single phase of 12 seconds covers all three questions, so a fourth would leave less time
    /// for each unless the phase grows. Their ids run from 711 to 713.
    /// </summary>
    public static readonly Slot Survey = new("survey", [new("video", 3), new("survey", 12), new("over", 3)])
    {
        SurveyId = 71,
        Elements =
        [
            new("mobilebg_1", Backgrounds.Clues("survey", Hue.Ocean, ["Your visits", "Your company", "Your evening"])),
            new("mobilebg_2", Backgrounds.Poster("survey", Hue.Ocean, Emblem.Bars)),
            Element.Colours(Ink.White, Ink.Dark, Ink.White),
            .. Element.Numbered("message", "Three quick questions are coming.", "Thank you for your answers!"),
            .. Question.ToElements(firstId: 711, questions:
            [
                Question.Poll("How often do you come?", ["Every week", "Every month", "Now and then"]),
                Question.Poll("Who is with you tonight?", ["Friends", "Family", "Just me"]),
                Question.Poll("How is the show?", ["Great", "Good", "Could be better"]),
            ]),
        ],
    };

    /// <summary>The vote show's advert. A vote has no colours to hand over, so the app's own dress the offer.</summary>
    public static readonly Advert FilmTrailer = new(
        Bonus: 0, "Before you vote", "Watch a short trailer of the films in the running.", [Clip.LandscapeAdvert, Clip.PortraitAdvert]);

    /// <summary>
    /// Each ballot has its own vote phase. AsBallot comes last because it names the picture after
    /// the question's id, which ToElements sets: vote-811 and vote-812. The other elements keep the
    /// id 0, and ShowTopics tells the questions apart by that, so the first id must not be 0.
    /// </summary>
    public static readonly Slot Vote = new("vote", [new("sponsor", 5), new("vote", 7), new("vote", 7), new("over", 3)])
    {
        VoteId = 81,
        Elements =
        [
            new("sponsor", Logos.Sponsor),
            new("end_vote", Backgrounds.Poster("vote-thanks", Hue.Berry, Emblem.Heart, "Thank you!", "Your votes are in.")),
            Element.Colours("#134E4A"),
            .. Question.ToElements(firstId: 811, questions:
            [
                Question.Poll("Vote for the best film", ["Beyond Orbit", "Deep Blue Day", "The Last Crown"]),
                Question.Poll("Vote for next week's genre", ["Comedy", "Thriller", "Musical", "Animation"]),
            ]).Select(AsBallot),
        ],
    };

    /// <summary>The app shows a vote as a picture and numbered buttons, so the picture says it all.</summary>
    private static Element AsBallot(Element question) => question with
    {
        Image = Backgrounds.Ballot($"vote-{question.QuestionId}", Hue.Berry, question.Text, question.Children.Select(answer => answer.Text)),
    };
}
