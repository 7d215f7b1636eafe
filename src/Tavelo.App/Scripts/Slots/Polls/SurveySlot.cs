/*
 * Gathers one answer for each question in a ballot while the player moves on at each tap. The
 * first Update after OnEnable copies the colours and fills question 1, SelectAnswer marks the
 * ballot and calls NextQuestion, and the "over" phase sends the whole ballot, with 0 for each
 * question left unanswered.
 */
namespace Tavelo.App.Scripts;

/// <summary>Questions that the audience answers at its own pace; all the answers go at the end.</summary>
public sealed class SurveySlot : PollSlot
{
    private readonly Ballot ballot = new();

    public override void SelectAnswer(int pSelected)
    {
        Stage.Host.Device.Vibrate();
        ballot.Mark(currentQuestion, pSelected);
        NextQuestion();
    }

    public override void NextQuestion()
    {
        currentQuestion++;
        // With three questions, the third answer takes currentQuestion to 4 and the message panel
        // replaces the questions.
        if (currentQuestion > totalQuestions) SwapToMessage();
        else FillQuestion();
    }

    protected override void Begin(string phase)
    {
        switch (phase)
        {
            case "video":
                view.message.Active = true;
                break;
            case "survey":
                OpenQuestion();
                Say("message_2");
                break;
            case "over":
                // Does nothing for a player who has finished, whose message is up already; it cuts
                // off one who is still answering.
                SwapToMessage();
                Services.Server.AzureFunctions_SendSurveyOver(ballot.results, Services.Player.Id, data.id, data.survey_id, ballot.questions);
                EventsService.OnSimulatedUsersSurveyOver.Raise(ballot.results, data.id, data.survey_id, ballot.questions);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (view.bg.Picture, view.msgBg.Picture) = (Cached(0), Cached(1));
        Services.Colors.ApplyGameColors(data, view.questionText, view.answers[0], view.msgText);
        Say("message_1");
        ballot.Open(data);
        gameRunning = true;
    }

    protected override void Update()
    {
        if (!gameRunning) return;

        Services.Colors.CopyColor(view.answers[0], view.answers);
        NextQuestion();
        gameRunning = false;
    }
}
