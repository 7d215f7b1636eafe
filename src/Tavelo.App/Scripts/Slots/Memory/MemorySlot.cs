namespace Tavelo.App.Scripts;

/// <summary>
/// The memory game: nine products are shown, shuffled and turned face down, and in each round the player turns over the
/// one that the big screen asks for, the sooner the better.
/// </summary>
public sealed class MemorySlot : RoundGameSlot
{
    private const int AtlasCell = 256, AtlasRows = 3, BacksStart = 768, TopRow = 512;
    private const float ResultDelay = 0.5f;

    public required Image bgGame;
    public required Node curtain;
    public required Node correct;
    public required Node incorrect;

    /// <summary>When shown, it takes every tap over the grid.</summary>
    public required Node blockPress;

    public required Label findPairText;

    /// <summary>Counts each round down.</summary>
    public required PhaseClock timer;

    public required MemoryManager _memoryManager;

    /// <summary>Whether a tap on a card counts: once in each round.</summary>
    public bool canPress;

    private readonly List<int> randomOrder = [];
    private List<Picture> productList = [];
    private List<Picture> backCardList = [];
    private int currentRound;

    /// <summary>The product that this round asks for; none when the content has no more rounds.</summary>
    private int? Wanted => randomOrder.ElementAtOrDefault(currentRound) is var wanted && currentRound < randomOrder.Count ? wanted : null;

    public void CheckCorrectCard(MemoryCardController pCard)
    {
        var right = pCard.originalOrder == Wanted;
        Play(ShowResult(right, ResultDelay, pCard));
        if (!right) return;

        pCard.answered = true;
        SaveResult("true");
        answered = true;
    }

    public void SaveResult(string pCorrect) => SaveResult(pCorrect.Is("true"));

    public IEnumerable<float> ShowResult(bool pCorrect, float pTime, MemoryCardController pCard)
    {
        yield return pTime;
        pCard.Mark(pCorrect);
        (pCorrect ? correct : incorrect).Active = true;
    }

    protected override void Begin(string phase, int duration)
    {
        switch (phase)
        {
            case "curtain": Prepare(); break;
            case "display": Display(); break;
            case "game": Open(duration); break;
            case "solution": Close(); break;
            case "gameover":
                ReportGameOver();
                _memoryManager.ResetGame();
                break;
        }
    }

    protected override async Task CacheData()
    {
        await CacheElements("mobilebg_1");
        findPairText.Text = "Encuentra la pareja";
        Services.Colors.ApplyGameColors(data, findPairText);

        // The cards are not waited for: a late atlas shows as soon as it comes.
        LoadAtlas().Forget();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (canPress, blockPress.Active, currentRound) = (false, true, 0);
        bgGame.Picture = Cached(0);
        randomOrder.Clear();
        randomOrder.AddRange(Numbers(Element("memory_1").text, "a round"));
        (curtain.Active, correct.Active, incorrect.Active) = (true, false, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseCards();
    }

    private void ReleaseCards() => productList.Concat(backCardList).ToList().ForEach(picture => picture.Dispose());

    private async Task LoadAtlas()
    {
        if (Element("mobileatlas_1").image is not { Length: > 0 } url) return;

        using var atlas = await Services.Images.LoadTextureAsync(url);
        if (Node.IsDestroyed) return;
        if (atlas is null || atlas.Width < 2 * BacksStart || atlas.Height < BacksStart)
        {
            Complain(atlas is null ? "has no card atlas" : $"has a card atlas of {atlas.Width} x {atlas.Height}, too small for its cards");
            return;
        }

        var (products, backs) = (
            Services.Images.SliceTextureInSprites(atlas, AtlasRows, AtlasRows, AtlasCell, 0, TopRow),
            Services.Images.SliceTextureInSprites(atlas, AtlasRows, AtlasRows, AtlasCell, BacksStart, TopRow));
        (productList, backCardList) = (await products, await backs);
        if (Node.IsDestroyed)
        {
            ReleaseCards();
            return;
        }

        _memoryManager.FillBackCardsImage(backCardList);
        _memoryManager.FillCardsImage(productList);
    }

    private void Prepare()
    {
        canPress = false;
        (curtain.Active, correct.Active, incorrect.Active) = (true, false, false);
        timer.Rewind();
        foreach (var (i, card) in _memoryManager.cards.Index()) card.originalOrder = i + 1;
        _memoryManager.FillBackCardsImage(backCardList);
        _memoryManager.FillCardsImage(productList);
        _memoryManager.RandomizeCells();
    }

    private void Display()
    {
        (canPress, blockPress.Active, curtain.Active) = (false, true, false);
        _memoryManager.ShowGRID(1);
    }

    private void Open(int duration)
    {
        if (currentRound == randomOrder.Count) Complain($"has no product for round {currentRound + 1}");
        (canPress, blockPress.Active) = (Wanted is not null, false);
        Stage.Host.Device.Vibrate();
        _memoryManager.ResetGRID();
        StartRound(duration);
        timer.Run(duration);
        (correct.Active, incorrect.Active) = (false, false);
    }

    private void Close()
    {
        (canPress, blockPress.Active) = (false, true);
        timer.Stop();
        currentRound++;

        // Said by what was recorded: the verdict of a late right tap may not have shown yet.
        if (CloseRound()) incorrect.Active = false;
        else if (!correct.Active) incorrect.Active = true;
        _memoryManager.ResetGRID();
    }
}
