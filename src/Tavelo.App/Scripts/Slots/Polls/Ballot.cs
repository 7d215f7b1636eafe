namespace Tavelo.App.Scripts;

/// <summary>The answers to a slot's questions, one a question in their order, with the questions' ids. 0 is no answer.</summary>
public sealed class Ballot
{
    public readonly List<int> results = [];
    public readonly List<int> questions = [];

    public int Count => results.Count;

    /// <summary>A blank line for each question of the slot.</summary>
    public void Open(SlotData data)
    {
        var asked = Services.Slots.GetAllElementsThatContainsId(data, "question_");
        results.Clear();
        results.AddRange(Enumerable.Repeat(0, asked.Count));
        questions.Clear();
        questions.AddRange(asked.Select(question => question.question_id));
    }

    /// <summary>Marks the answer to question <paramref name="question"/>, from 1, unless the ballot has no line for it.</summary>
    public bool Mark(int question, int answer)
    {
        if (question < 1 || question > results.Count) return false;

        results[question - 1] = answer;
        return true;
    }
}
