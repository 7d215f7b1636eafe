namespace Tavelo.App.Scripts;

/// <summary>
/// A slot that asks the audience without right answers: a message panel and a question panel take turns as its phases
/// say. An end slot that comes while it is up ends the show.
/// </summary>
public abstract class PollSlot : TaveloSlotCacheable, IPhasesContainer
{
    public required PollView view;

    /// <summary>The question shown, from 1; 0 before the first.</summary>
    protected int currentQuestion;

    protected int totalQuestions;

    /// <summary>Whether the colours are to be copied in the next frame.</summary>
    protected bool gameRunning;

    public void OnPhaseBegin(int slot, int phase)
    {
        if (OwnPhase(slot, phase) is { } current) Begin(current.phase.ToLowerInvariant());
    }

    /// <summary>Bound to the answer buttons.</summary>
    public abstract void SelectAnswer(int pSelected);

    /// <summary>Moves to the next question.</summary>
    public abstract void NextQuestion();

    protected abstract void Begin(string phase);

    protected override Task CacheData() => CacheElements("mobilebg_1", "mobilebg_2");

    protected override void OnEnable()
    {
        LeaveShowAtEndSlot();
        FitCanvasToWidth();
        Listen(EventsService.OnPhaseBegin, OnPhaseBegin);
        (gameRunning, view.message.Active, view.survey.Active, currentQuestion) = (false, false, false, 0);
        totalQuestions = Services.Slots.GetTotalElementsThatContaisInID(data, "question_");
    }

    protected override void OnDisable()
    {
        (view.bg.Picture, view.msgBg.Picture) = (null, null);
        ReleasePictures();
    }

    protected void Say(string messageId) => view.msgText.Text = Element(messageId).text;

    /// <summary>Takes the message panel away, whatever left it up, so that the question is in view and open to taps.</summary>
    protected void OpenQuestion() => (view.message.Active, view.survey.Active) = (false, true);

    /// <summary>Puts the message panel in the question panel's place, unless it is up already.</summary>
    protected void SwapToMessage()
    {
        if (view.message.Active) return;
        (view.survey.Active, view.message.Active) = (false, true);
    }

    /// <summary>Shows question <see cref="currentQuestion"/> with as many answers as it has.</summary>
    protected void FillQuestion()
    {
        Log.Info("Pasando a siguiente pregunta");
        var question = Element($"question_{currentQuestion}");
        view.questionText.Text = question.text;
        var offered = AtMost(view.answers.Count, question.sub_elements, "answers");
        foreach (var (i, button) in view.answerButtons.Index())
        {
            button.Active = i < offered.Count;
            if (button.Active) view.answers[i].Text = offered[i].text;
        }
    }
}
