/*
 * Runs a sponsor's spot on the player's screen, with one question for each "question" phase. Begin
 * moves between the message panel and the question panel as the phases come, and SelectAnswer
 * sends an answer the moment it is tapped instead of gathering a ballot. OnEnable and each new
 * question set gameRunning, so that the next Update copies the colours once and clears it.
 */
namespace Tavelo.App.Scripts;

/// <summary>Goes with a sponsor's spot on the big screen: messages, and questions whose answers count at once.</summary>
public sealed class InteractiveSpotSlot : PollSlot
{
    public override void SelectAnswer(int pSelected)
    {
        Stage.Host.Device.Vibrate();
        var question = currentQuestion.ToText();
        Services.Server.AzureFunctions_SendISpotOver(Services.Player.Id, data.spot_id, question, pSelected.ToText());
        EventsService.OnSimulatedISpotOver.Raise(data.spot_id, question);
        Say("message_3");
        // The answer closes its question even under a message that was up already, so the question takes no other.
        (view.survey.Active, view.message.Active) = (false, true);
    }

    public override void NextQuestion()
    {
        currentQuestion++;
        FillQuestion();
    }

    protected override void Begin(string phase)
    {
        switch (phase)
        {
            case "video":
                Say("message_1");
                view.message.Active = true;
                break;
            case "question":
                NextQuestion();
                OpenQuestion();
                gameRunning = true;
                break;
            case "check_result":
                // A player who has answered already has the message panel up, so only its text
                // changes here, from message_3 to message_2.
                Say("message_2");
                SwapToMessage();
                break;
            case "interactive_video":
                Say("message_3");
                view.message.Active = true;
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (view.bg.Picture, view.msgBg.Picture) = (Cached(1), Cached(0));
        Services.Colors.ApplyGameColors(data, view.msgText, view.answers[0]);
        Say("message_1");
        gameRunning = true;
    }

    protected override void Update()
    {
        if (!gameRunning) return;

        // OnEnable colours only the message text and the first answer; the question text and the
        // other answers take theirs from those two.
        view.questionText.Color = view.msgText.Color;
        Services.Colors.CopyColor(view.answers[0], view.answers);
        gameRunning = false;
    }
}
