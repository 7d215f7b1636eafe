namespace Tavelo.App.Scripts;

/// <summary>Questions that the audience answers at its own pace; all the answers go at the end.</summary>
public sealed class SurveySlot : PollSlot
{
    private readonly List<int> results = [];
    private readonly List<int> questions = [];

    public override void SelectAnswer(int pSelected)
    {
        Stage.Host.Device.Vibrate();
        if (currentQuestion <= results.Count) results[currentQuestion - 1] = pSelected;
        NextQuestion();
    }

    public override void NextQuestion()
    {
        currentQuestion++;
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
                (view.message.Active, view.survey.Active) = (false, true);
                Say("message_2");
                break;
            case "over":
                SwapToMessage();
                Services.Server.AzureFunctions_SendSurveyOver(results, Services.Player.Id, data.id, data.survey_id, questions);
                EventsService.OnSimulatedUsersSurveyOver.Raise(results, data.id, data.survey_id, questions);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (view.bg.Picture, view.msgBg.Picture) = (Cached(0), Cached(1));
        Services.Colors.ApplyGameColors(data, view.questionText, view.answers[0], view.msgText);
        Say("message_1");
        results.Clear();
        results.AddRange(Enumerable.Repeat(0, totalQuestions));
        questions.Clear();
        questions.AddRange(Services.Slots.GetAllElementsThatContainsId(data, "question_").Select(question => question.question_id));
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
