namespace Tavelo.App.Scripts;

/// <summary>
/// A sponsor's logo drops in, then each question is a picture with numbered buttons and a bar that empties. In a live
/// show the clock moves it on and the last tap of each question counts; in a vote show each answer moves it on at once,
/// and the slot ends the show.
/// </summary>
public sealed class VoteSlot : TaveloSlotCacheable, IPhasesContainer, IEvent
{
    private const float DropSeconds = 2, PulseSeconds = 2 / 3f, PulseScale = 1.4f;

    public required Node sponsorPanel;
    public required Box sponsorBg;
    public required Image sponsorLogo;

    public required Node votePanel;
    public required Image bg;

    /// <summary>Button n - 1 votes for answer n.</summary>
    public required IReadOnlyList<Button> answers;

    /// <summary>Lies over the chosen answer.</summary>
    public required Node selection;

    public required Box timerBar;

    public required Node thanksPanel;
    public required Image thanksImage;

    private readonly Ballot ballot = new();
    private int currentQuestion;
    private int totalQuestions;
    private int currentPhase;
    private Picture? tmpImg;

    private static bool IsVoteShow => Services.Timeline.ShowIsType("vote");

    public void OnPhaseBegin(int slot, int phase)
    {
        if (OwnPhase(slot, phase) is not { } current) return;

        if (!IsVoteShow) currentPhase = phase;
        switch (current.phase.ToLowerInvariant())
        {
            case "vote":
                Stage.Host.Device.Vibrate();
                selection.Active = false;
                NextQuestion();
                if (currentQuestion == 1) (sponsorPanel.Active, votePanel.Active) = (false, true);
                break;
            case "over":
                selection.Active = false;
                Tween.Stop(timerBar);
                if (!thanksPanel.Active) (votePanel.Active, thanksPanel.Active) = (false, true);
                SendVotes();
                if (IsVoteShow) Invoke(FinishVote, current.duration);
                break;
        }
    }

    /// <summary>Bound to the answer buttons: <paramref name="pSelected"/> is the answer's number, from 1.</summary>
    public void SelectAnswer(int pSelected)
    {
        Stage.Host.Device.Vibrate();
        if (!ballot.Mark(currentQuestion, pSelected)) return;

        if (Services.Timeline.FollowsClock) ShowOver(selection, answers[pSelected - 1].Node);
        else UpdateNextPhase();
    }

    public void NextQuestion()
    {
        Log.Info("Pasando a siguiente pregunta");
        var duration = phases[currentPhase].data.duration;
        timerBar.FillAmount = 1;
        Tween.Value(timerBar, 1, 0, duration, fill => timerBar.FillAmount = fill);

        currentQuestion++;
        if (currentQuestion > 1) bg.Picture = tmpImg;
        var offered = currentQuestion <= totalQuestions ? Element($"question_{currentQuestion}").num_answers : 0;
        if (offered > answers.Count) Complain($"has {offered} answers but room for {answers.Count}");
        foreach (var (i, button) in answers.Index()) button.Active = i < offered;

        if (currentQuestion >= totalQuestions) thanksImage.Picture = Cached(currentQuestion + 1);
        else tmpImg = Cached(currentQuestion + 1);

        // Nobody can answer a question that is not there, and a vote show would wait for ever.
        if (currentQuestion <= totalQuestions) return;
        Complain($"has no question {currentQuestion}");
        UpdateNextPhase();
    }

    /// <summary>In a vote show, begins the next phase.</summary>
    public void UpdateNextPhase()
    {
        if (!IsVoteShow) return;

        currentPhase++;
        EventsService.OnPhaseBegin.Raise(slotIndex, currentPhase);
    }

    /// <summary>The logo swells, settles and leaves to the right.</summary>
    public void ExitLogo()
    {
        var logo = sponsorLogo.Node;
        Tween.Scale(logo, PulseScale, PulseSeconds, Ease.OutCubic).Then(() => Tween.Scale(logo, 1, PulseSeconds, Ease.OutCubic).Then(() =>
            Tween.MoveX(logo, (sponsorPanel.Bounds.Width + logo.Bounds.Width) / 2, PulseSeconds)));
    }

    public void FinishVote() => EventsService.OnStopShow.Raise(false);

    protected override async Task CacheData()
    {
        var questions = Services.Slots.GetAllElementsThatContainsId(data, "question_").Select(question => question.id);
        await CacheElements(["sponsor", .. questions, "end_vote"]);
        Services.Colors.ApplyGameColors(data, sponsorBg);
    }

    protected override void OnEnable()
    {
        LeaveShowAtEndSlot();
        Listen(EventsService.OnPhaseBegin, OnPhaseBegin);
        (currentPhase, votePanel.Active, thanksPanel.Active, currentQuestion) = (0, false, false, 0);
        DropLogo();

        bg.Picture = Cached(1);
        ballot.Open(data);
        totalQuestions = ballot.Count;
        if (IsVoteShow) Invoke(UpdateNextPhase, phases[0].data.duration);
    }

    protected override void OnDisable()
    {
        bg.Picture = null;
        ReleasePictures();
    }

    /// <summary>From just above the top edge to the middle, with a bounce; the exit fills the rest of the first phase.</summary>
    private void DropLogo()
    {
        var logo = sponsorLogo.Node;
        sponsorLogo.Picture = Cached(0);
        sponsorPanel.Active = true;
        Stage.LayOut();
        (logo.Scale, logo.Position) = (Vector2.One, new Vector2(0, (sponsorPanel.Bounds.Height + logo.Bounds.Height) / 2));
        var wait = Math.Max(0, phases.ElementAtOrDefault(0)?.data.duration - 2 * DropSeconds ?? 0);
        Tween.MoveY(logo, 0, DropSeconds, Ease.OutBounce).Then(() => Invoke(ExitLogo, wait));
    }

    private void SendVotes()
    {
        if (IsVoteShow)
        {
            var votes = new VoteOverEventMessage(Services.Keys.DeviceId, data.id.ToText(), [.. ballot.results]);
            Services.Server.SendMessageToServer(votes.AppendSessionData(Services.Timeline.GetSessionData()));
        }
        else
        {
            Services.Server.AzureFunctions_SendVoteOver(ballot.results, Services.Player.Id, data.id, data.vote_id, ballot.questions);
            EventsService.OnSimulatedUsersVoteOver.Raise(ballot.results, data.id, data.vote_id, ballot.questions);
        }
    }
}
