using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>
/// A self-paced game of questions: the event quiz or the event ordering game. Its instructions start it; a slot with a
/// duration runs against a clock, and every run of right answers of a set length wins seconds. At the end the answers
/// go to the show server once, and the end popup leads to the ranking.
/// </summary>
public abstract class EventGameSlot : TaveloSlotCacheable, IEvent
{
    /// <summary>The screen's parts.</summary>
    public required EventGameView view;

    private List<ElementData> questions = [];
    private int currentQuestion;
    private int numTotalCorrect, numTotalFailed, correctInRow;

    private readonly List<EventAnswerData> results = [];
    private readonly List<Job> timers = [];
    private double initQuestionTime;
    private double totalQuestionTime;
    private bool hasTime;
    private bool ended;
    private float defaultTime = 30;
    private float currentTimer;
    private float timeReduceAmount;
    private int limitAnswersBoost;
    private float boostTime;

    /// <summary>The game's name in the ranking request, and in the reply that answers it.</summary>
    protected abstract string GameType { get; }

    /// <summary>The elements whose pictures follow the prize, the logo and the background.</summary>
    protected virtual IEnumerable<string> MorePictures => [];

    public void StartGame()
    {
        EventsService.OnEventExit.Raise(true);
        numTotalCorrect = numTotalFailed = correctInRow = 0;
        UpdateTotalsData();
        hasTime = data.duration > 0;
        if (hasTime) defaultTime = data.duration + 1;

        (view.instructionsPopup.Active, view.blackPanel.Active, currentQuestion, view.timerBar.FillAmount) = (false, false, 0, 1);
        ShowTopInfo(hasTime);
        if (hasTime)
        {
            currentTimer = defaultTime;
            timeReduceAmount = 1 / defaultTime * 0.1f;
            timers.Add(UntilHidden(InvokeRepeating(ReduceTimeCircle, 1, 0.1f)));
            ReduceTime();
            timers.Add(UntilHidden(InvokeRepeating(ReduceTime, 1, 1)));
        }

        if (questions.Count > 0) SetupQuestion();
        else EndGame();
    }

    public void OpenRanking()
    {
        view.endPopup.Active = false;
        view.ranking.Open(GameType, view.rankingBg, view.rankingText, Cached(1));
    }

    public void ExitGame() => EventsService.OnStopShow.Raise(false);

    public void ReduceTime()
    {
        currentTimer -= 1;
        view.timerText.Text = currentTimer.ToText();
        if (currentTimer <= 0) EndGame();
    }

    public void ReduceTimeCircle() => view.timerBar.FillAmount -= timeReduceAmount;

    public void ShowTopInfo(bool status) => view.topInfo.ToList().ForEach(item => item.Active = status);

    public void UpdateTotalsData() => (view.totalCorrect.Text, view.totalFailed.Text) = (numTotalCorrect.ToText(), numTotalFailed.ToText());

    /// <summary>Ends the game at the first of the clock running out and the last question answered, and at that one alone.</summary>
    public void EndGame()
    {
        if (ended) return;

        ended = true;
        timers.ForEach(timer => timer.Dispose());
        EventsService.OnEventExit.Raise(false);
        HideResultPanel();
        var show = Services.Timeline.GetShowData()!;
        view.ranking.Report(ResultsMessage(Services.Keys.DeviceId, show.session_pin, show.session_id, [.. results]));
        view.blackPanel.Active = view.endPopup.Active = true;
    }

    public void NextQuestion()
    {
        if (ended) return;

        var boosts = limitAnswersBoost != 0 && correctInRow > 0 && correctInRow % limitAnswersBoost == 0;
        if (hasTime && boosts)
        {
            currentTimer += boostTime + 1;
            if (currentTimer > defaultTime) (defaultTime, timeReduceAmount) = (currentTimer, 1 / currentTimer * 0.1f);
            view.timerBar.FillAmount = currentTimer / defaultTime;
        }

        if (currentQuestion == questions.Count - 1)
        {
            EndGame();
            return;
        }

        view.correct.Active = view.incorrect.Active = false;
        currentQuestion++;
        SetupQuestion();
        view.timerText.Text = currentTimer.ToText();
    }

    public void HideResultPanel() => view.correct.Active = view.incorrect.Active = false;

    protected abstract IServerMessage ResultsMessage(string device, string pin, string sessionId, EventAnswerData[] answers);

    /// <summary>Puts the answers of a question on the scene.</summary>
    protected abstract void ShowAnswers(ElementData question);

    /// <summary>Paints the answers with the colours that follow those of the texts.</summary>
    protected abstract void PaintAnswers(IReadOnlyList<SKColor> colors);

    protected override async Task CacheData()
    {
        await CacheImage(data.image);
        await CacheElements(["mobile_logo", "mobilebg_1", .. MorePictures]);
        if (Services.Slots.GetElementById(data, "mcolors_1") is { } colors)
            EventsService.OnSetVideoAdPopupColors.Raise(string.Join(',', colors.text.Split(',').Take(2)));
    }

    protected override void OnEnable()
    {
        FitCanvasToWidth();

        // A game that is left midway must not stop the next one when the app comes back from an advert.
        WhenHidden(() => EventsService.OnEventExit.Raise(false));
        (hasTime, ended, currentQuestion, view.bg.Picture) = (false, false, 0, Cached(2));
        results.Clear();
        questions = GenerateQuestionsElements();
        (view.blackPanel.Active, view.correct.Active, view.incorrect.Active) = (true, false, false);
        (view.endPopup.Active, view.closePopup.Active, view.ranking.Active) = (false, false, false);
        ReadBoost();
        SetupPopups();

        if (!WaitsForAdvert()) view.instructionsPopup.Active = true;
        else Listen(EventsService.OnSkipVideoAd, () => view.instructionsPopup.Active = true);
    }

    private List<ElementData> GenerateQuestionsElements()
    {
        var found = data.elements.FindAll(element => element.id.Contains("question_"));
        if (found.Count == 0) Complain("has no questions");
        return found;
    }

    private void SetupQuestion()
    {
        initQuestionTime = Stage.Now;
        view.questionText.Text = questions[currentQuestion].text;
        ShowAnswers(questions[currentQuestion]);
    }

    /// <summary>Marks an answer right or wrong; the scene's marks cover the answers until they are hidden.</summary>
    protected void Judge(bool right)
    {
        totalQuestionTime = Stage.Now - initQuestionTime;
        if (right) (correctInRow, numTotalCorrect) = (correctInRow + 1, numTotalCorrect + 1);
        else (correctInRow, numTotalFailed) = (0, numTotalFailed + 1);
        (right ? view.correct : view.incorrect).Active = true;
        UpdateTotalsData();
        view.timerText.Text = currentTimer.ToText();
    }

    /// <summary>Keeps the judged answer for the report.</summary>
    protected void Record(bool right) => results.Add(new EventAnswerData(right, totalQuestionTime.ToString("0.0000", CultureInfo.InvariantCulture)));

    /// <summary>A step a second later, unless the game is left meanwhile.</summary>
    protected void AfterASecond(Action step) => UntilHidden(Invoke(step, 1));

    /// <summary>With an advert to watch first, the instructions wait until it is watched or declined.</summary>
    private bool WaitsForAdvert() =>
        Services.Slots.GetElementById(data, "video_ad") is not null && Services.Timeline.GetShowData()?.video_ad.videos.Count > 0;

    private void ReadBoost()
    {
        var values = data.extra_values;
        var numeric = values.Count >= 2
            && int.TryParse(values[0], CultureInfo.InvariantCulture, out limitAnswersBoost)
            && float.TryParse(values[1], CultureInfo.InvariantCulture, out boostTime);
        if (!numeric && values.Count > 0) Complain($"has extra values \"{string.Join(',', values)}\" that are no boost");
        if (!numeric) (limitAnswersBoost, boostTime) = (0, 0);
    }

    private void SetupPopups()
    {
        if (Services.Timeline.ShowIsType("game_event"))
        {
            var colors = Services.Colors.GameColors(data);
            SKColor At(int index, SKColor otherwise) => index < colors.Count ? colors[index] : otherwise;
            (view.popupBg, view.popupText, view.rankingBg, view.rankingText) = (At(0, view.popupBg), At(1, view.popupText), At(2, view.rankingBg), At(3, view.rankingText));
            (view.timerText.Color, view.totalCorrect.Color, view.questionText.Color) = (At(4, view.timerText.Color), At(5, view.totalCorrect.Color), At(6, view.questionText.Color));
            (view.timerBar.Color, view.totalFailed.Color) = (view.timerText.Color, view.totalCorrect.Color);
            PaintAnswers([.. colors.Skip(7)]);
        }

        var message = data.message.Replace("{boostanswers}", limitAnswersBoost.ToText()).Replace("{boosttime}", boostTime.ToText());
        var end = Element("end_popup");
        view.instructionsPopup.SetupInstructionsPopup(view.popupBg, view.popupText, Cached(0), Cached(1), message);
        view.endPopup.SetupEndPopup(view.popupBg, view.popupText, Cached(1), Services.Slots.GetSubElementText(end, "title"), Services.Slots.GetSubElementText(end, "message"));
        view.closePopup.SetupClosePopup(view.popupBg, view.popupText);
    }
}
