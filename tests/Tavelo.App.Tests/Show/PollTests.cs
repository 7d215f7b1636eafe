/*
 * Covers the slots that ask without scoring: interactive spot, survey and vote. They differ in
 * when answers leave the phone: a spot answer goes at the tap, while a survey or a vote is
 * gathered and sent once at its end, with 0 for a question left open. Tests tap answers by their
 * text or node name and compare what the venue received. A vote runs either inside a live show,
 * where the clock moves it on, or as a show of its own, where the answers do.
 */
using System.Numerics;
using Tavelo.StandIn.Shows;

namespace Tavelo.App.Tests;

public sealed class PollTests
{
    [Fact]
    public void EachSpotAnswerIsSentAtOnceAndAnUnansweredQuestionSendsNothing()
    {
        using var phone = Phone.JoinedTo(pin: "1006");
        phone.WaitForPhase("video");
        Assert.True(phone.Shows("Fizz needs your help."));

        phone.WaitForPhase("question");
        phone.Tap("Cherry");
        // The answer is at the venue while the question is still on, without waiting for the phase
        // to end.
        Assert.Equal([new SpotAnswer(phone.PlayerId, 61, 1, 2)], phone.Venue.SpotAnswers);
        Assert.True(phone.Shows("Thank you! Watch the big screen."));

        phone.WaitForPhase("check_result");
        Assert.True(phone.Shows("Counting the answers..."));
        phone.WaitForPhase("question");
        Assert.True(phone.Shows("Where would you drink it?"));
        phone.WaitForPhase("interactive_video");

        var spot = (InteractiveSpotSlot)phone.Slot!;
        Assert.True(spot.view.message.IsShown && spot.view.survey.IsShown);
        Assert.Equal("Thank you! Watch the big screen.", spot.view.msgText.Text);
        // The second question went unanswered, so the list still holds only Cherry.
        Assert.Single(phone.Venue.SpotAnswers);
    }

    [Fact]
    public void AQuestionComesOutFromUnderTheMessageThatCoveredTheOneBeforeAndTakesOneAnswer()
    {
        using var phone = Phone.AtWelcome();
        phone.Wire.Edit("show_player_pin", show =>
        {
            // The message phase now lies directly between two questions. Zip pairs the names with
            // the phases by position.
            string[] phases = ["video", "question", "interactive_video", "question", "check_result"];
            foreach (var (phase, name) in show["showslots"]![1]!["phases"]!.AsArray().Zip(phases)) phase!["phase"] = name;
        });
        phone.JoinAsNewcomer("1006");
        phone.WaitForPhase("question");
        // The position is taken while the button can be seen, so that the spot can be tapped later
        // under the message.
        var lemon = phone.CenterOf(phone.Find("Lemon"));

        phone.WaitForPhase("interactive_video");
        phone.Tap(lemon);
        Assert.Empty(phone.Venue.SpotAnswers);

        phone.WaitForPhase("question");
        var beach = phone.CenterOf(phone.Find("On the beach"));
        phone.Tap(beach);
        // The second tap on the same place must not send the answer again.
        phone.Tap(beach);
        Assert.Equal([new SpotAnswer(phone.PlayerId, 61, 2, 2)], phone.Venue.SpotAnswers);
    }

    /// <summary>
    /// Responses count answers from 1: "Every month" is the second and "Just me" the third, so two
    /// taps give 2, 3, 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Every month", "Just me" }, new[] { 2, 3, 0 })]
    [InlineData(new[] { "Every week", "Family", "Great" }, new[] { 1, 2, 1 })]
    [InlineData(new string[0], new[] { 0, 0, 0 })]
    public void TheSurveyGoesWholeAtItsEndWithNoughtsForWhatWasNotAnswered(string[] taps, int[] responses)
    {
        using var phone = Phone.JoinedTo(pin: "1007");
        phone.WaitForPhase("survey");
        foreach (var answer in taps) phone.Tap(answer);
        // The thanks come early only when all three questions are answered; otherwise they wait
        // for the end.
        Assert.Equal(taps.Length == 3, phone.Shows("Thank you for your answers!"));
        Assert.Empty(phone.Venue.SurveyAnswers);

        phone.WaitForPhase("over");
        var sent = Assert.Single(phone.Venue.SurveyAnswers);
        // Equivalent compares only the members listed here, so others on the sent object do not
        // matter.
        Assert.Equivalent(new { SurveyId = 71, Questions = new[] { 711, 712, 713 }, Responses = responses }, sent);
        Assert.True(phone.Shows("Thank you for your answers!"));
    }

    [Fact]
    public void InALiveShowTheLogoBouncesInAndTheLastTapOfEachQuestionIsTheVote()
    {
        using var phone = Phone.JoinedTo(pin: "1008");
        phone.WaitForPhase("sponsor");
        var vote = (VoteSlot)phone.Slot!;
        var (logo, panel) = (vote.sponsorLogo.Node, vote.sponsorPanel.Bounds);
        // The logo starts just outside the panel, edge to edge: for a panel 400 high and a logo
        // 100 high, Y would be 250.
        Assert.Equal((panel.Height + logo.Bounds.Height) / 2, logo.Y);
        phone.Advance(seconds: 2);
        Assert.Equal(0, logo.Y);
        phone.Advance(seconds: 2.96);
        // After 4.96 s the logo may be on its way out sideways, but part of it must still be
        // inside the panel.
        Assert.InRange(logo.X, 0, (panel.Width + logo.Bounds.Width) / 2 - 1);

        phone.WaitForPhase("vote");
        phone.Tap("answer 2");
        phone.Tap("answer 3");
        // The mark has moved from answer 2 to answer 3, which is the choice that counts.
        Assert.InRange(Vector2.Distance(phone.CenterOf(vote.answers[2]), phone.CenterOf(vote.selection)), 0, 1);
        phone.WaitForPhase("vote");
        // The mark must not carry over to the new question, and the first choice is not sent yet.
        Assert.False(vote.selection.Active);
        Assert.Empty(phone.Venue.Votes);

        // The sponsor, the two ballots and the thanks, in that order.
        Assert.Equal(4, vote.cachedImages.Count);
        Assert.Same(vote.cachedImages[2], vote.bg.Picture);
        Assert.Same(vote.cachedImages[3], vote.thanksImage.Picture);

        phone.WaitForPhase("over");
        var ballot = Assert.Single(phone.Venue.Votes);
        // The first question keeps the last tap, 3, and the untouched second one goes as 0.
        Assert.Equivalent(new { VoteId = 81, Questions = new[] { 811, 812 }, Responses = new[] { 3, 0 } }, ballot);
        Assert.True(vote.thanksPanel.IsShown);
    }

    [Fact]
    public void AVoteShowMovesOnWithEachAnswerAndEndsItself()
    {
        using var phone = Phone.AtHome(new PhoneSetup { ComparesDrawings = true });
        phone.EnterPin("2000");
        phone.WaitUntil(() => phone.Slot?.data.type == "vote");
        phone.TapText("ad_skip");
        phone.Advance(seconds: 4.9);
        // The first question begins some 5 seconds after the skip: not yet at 4.9, but by 5.1.
        Assert.Empty(phone.Phases);
        phone.Advance(seconds: 0.2);
        Assert.Equal(("vote", "vote"), Assert.Single(phone.Phases));

        phone.Tap("answer 1");
        Assert.Equal(2, phone.Phases.Count);
        // Ten idle seconds begin no phase, because here only an answer moves the vote on.
        phone.Advance(seconds: 10);
        Assert.Equal(2, phone.Phases.Count);
        phone.Tap("answer 4");
        Assert.Equal("over", phone.Phases[^1].Phase);

        var ballot = Assert.Single(phone.Venue.Votes);
        Assert.Equivalent(new { VoteId = 81, Responses = new[] { 1, 4 } }, ballot);
        // The closing phase still holds the slot after 2.9 s, and then the phone goes home without
        // a tap.
        phone.Advance(seconds: 2.9);
        Assert.Equal("vote", phone.Slot?.data.type);
        phone.WaitForScreen("[home]", seconds: 5);
    }
}
