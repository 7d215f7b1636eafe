namespace Tavelo.App.Scripts;

/// <summary>The memory game's grid of cards.</summary>
public sealed class MemoryManager : Component
{
    private const float CardInterval = 0.1f;

    /// <summary>Cards that turn down together do so one just after another, in a wave.</summary>
    private const float Wave = 0.03f;

    /// <summary>In the order of their places in the grid.</summary>
    public required IReadOnlyList<MemoryCardController> cards;

    /// <summary>The places that the last shuffle drew, in turn.</summary>
    public readonly List<int> done = [];

    private Job? showing;

    public void FillBackCardsImage(IReadOnlyList<Picture> pList)
    {
        foreach (var (card, back) in cards.Zip(pList)) card.backCard.Picture = back;
    }

    /// <summary>Each card shows the face of the product it stands for, if the faces have come.</summary>
    public void FillCardsImage(IReadOnlyList<Picture> pList)
    {
        foreach (var card in cards) card.cardImg.Picture = pList.ElementAtOrDefault(card.originalOrder - 1);
    }

    /// <summary>Swaps each card in turn with a place drawn at random, each place once.</summary>
    public void RandomizeCells()
    {
        done.Clear();
        for (var i = 0; i < cards.Count; i++)
        {
            int b;
            do b = Stage.Random.Next(cards.Count);
            while (done.Contains(b));
            Log.Info($"El random es: {b}");
            done.Add(b);
            (cards[i].originalOrder, cards[b].originalOrder) = (cards[b].originalOrder, cards[i].originalOrder);
            (cards[i].cardImg.Picture, cards[b].cardImg.Picture) = (cards[b].cardImg.Picture, cards[i].cardImg.Picture);
        }
    }

    /// <summary>After a wait, turns the cards face up one after another.</summary>
    public void ShowGRID(float pTime) => showing = Play(TurnUp(pTime));

    /// <summary>Turns face down every card that was not found.</summary>
    public void ResetGRID()
    {
        showing?.Dispose();
        foreach (var (i, card) in cards.Where(card => !card.answered && card.State == MemoryCardController.FaceUp).Index())
            card.SetTrigger("off", i * Wave);
    }

    public void ResetGame()
    {
        showing?.Dispose();
        foreach (var (i, card) in cards.Index())
        {
            card.answered = false;
            card.SetTrigger("off", i * Wave);
        }
    }

    private IEnumerable<float> TurnUp(float wait)
    {
        yield return wait;
        foreach (var card in cards)
        {
            card.SetTrigger("on");
            yield return CardInterval;
        }
    }
}
