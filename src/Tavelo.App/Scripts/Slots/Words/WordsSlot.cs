namespace Tavelo.App.Scripts;

/// <summary>
/// The word game: the player spells the big screen's word by tapping its letters, in order, among sixteen tiles.
/// Right and quick earns the most. A finished word takes no more taps.
/// </summary>
public sealed class WordsSlot : RoundGameSlot
{
    public const int Tiles = 16;

    private const string alfabeto = "ABCDEFGHIJKLMNÑOPQRSTUVWXYZ";
    private const float EffectScale = 2, EffectSeconds = 0.2f;
    private static readonly SKColor Found = new(0, 255, 0);

    public required Image bg;

    /// <summary>Lies over the tiles until the first word.</summary>
    public required Node intrologo;

    /// <summary>The letters spelled so far.</summary>
    public required Label myWord;

    public required Label findWordText;

    /// <summary>Not shown: its colour is the tiles' colour.</summary>
    public required Label lettersColor;

    public required IReadOnlyList<LetterCheck> letras;

    /// <summary>0 says the word was found, 1 that it was not.</summary>
    public required IReadOnlyList<Node> resultsScreens;

    public required Node letterOkFX;
    public required Node letterFailFX;

    private readonly List<string> wordsList = [];
    private readonly bool[] usada = new bool[Tiles];
    private int currentWord;
    private string palabra = "";
    private int currentLetter;
    private bool wordFinished;

    /// <summary>A tile was tapped. Any tile with the letter that comes next will do, even one that was not dealt for the word.</summary>
    public void IsLetterCorrect(LetterCheck pLetter)
    {
        if (wordFinished) return;

        var right = pLetter.letter.Text is [var shown, ..] && shown == palabra[currentLetter];
        if (right)
        {
            myWord.Text += pLetter.letter.Text[0];
            if (palabra.Is(myWord.Text))
            {
                wordFinished = true;
                resultsScreens[0].Active = true;
                SaveResult(true);
                answered = true;
            }
            else
            {
                currentLetter++;
            }
        }

        Log.Info($"{palabra}----{myWord.Text}");
        if (right && !wordFinished) pLetter.Disable();
        if (!wordFinished) Burst(right ? letterOkFX : letterFailFX, pLetter.Node);
        if (right) pLetter.letter.Color = Found;
    }

    public void ActiveResultsScreens(bool status)
    {
        foreach (var screen in resultsScreens) screen.Active = status;
    }

    /// <summary>Empties the word and the tiles.</summary>
    public void HideWord()
    {
        myWord.Text = "";
        for (var i = Tiles - 1; i >= 0; i--)
        {
            usada[i] = false;
            (letras[i].letter.Text, letras[i].letter.Color) = ("", lettersColor.Color);
            letras[i].ResetLetter();
        }

        currentLetter = 0;
    }

    /// <summary>Deals the word's letters to tiles drawn at random, and random letters to the rest.</summary>
    public void SetInitialWord()
    {
        foreach (var letter in palabra) letras[FreeTile()].letter.Text = letter.ToString();
        for (var left = Tiles - palabra.Length; left > 0; left--) letras[FreeTile()].letter.Text = alfabeto[Stage.Random.Next(alfabeto.Length)].ToString();
        ActiveResultsScreens(false);
    }

    protected override void Begin(string phase, int duration)
    {
        switch (phase)
        {
            case "curtain":
                ActiveResultsScreens(false);
                intrologo.Active = true;
                break;
            case "game": Open(duration); break;
            case "solution":
                CloseRound();
                if (!resultsScreens[0].Active) resultsScreens[1].Active = true;
                break;
            case "gameover": ReportGameOver(); break;
        }
    }

    protected override async Task CacheData()
    {
        await CacheElements("mobile_1");
        Services.Colors.ApplyGameColors(data, findWordText, lettersColor);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(LetterCheck.OnLetterPressed, IsLetterCorrect);
        bg.Picture = Cached(0);
        findWordText.Text = "Escribe la palabra";
        myWord.Color = findWordText.Color;
        foreach (var tile in letras) tile.letter.Color = lettersColor.Color;
        currentWord = -1;
        wordsList.Clear();
        var count = Services.Slots.GetTotalElementsThatContaisInID(data, "word_");
        wordsList.AddRange(Enumerable.Range(1, count).Select(k => Element($"word_{k}").text));
        ActiveResultsScreens(false);
        Array.Clear(usada);
    }

    private void Open(int duration)
    {
        StartRound(duration);
        intrologo.Active = false;
        ActiveResultsScreens(false);
        currentWord++;
        HideWord();
        palabra = wordsList.ElementAtOrDefault(currentWord) ?? "";
        if (palabra.Length > Tiles)
        {
            Complain($"has the word \"{palabra}\", longer than its {Tiles} tiles, and plays its first {Tiles} letters");
            palabra = palabra[..Tiles];
        }

        if (currentWord == wordsList.Count) Complain($"has no word {currentWord + 1}");

        // A round without a word is one that nobody can win.
        wordFinished = palabra.Length == 0;
        SetInitialWord();
    }

    private int FreeTile()
    {
        int tile;
        do tile = Stage.Random.Next(Tiles);
        while (usada[tile]);
        usada[tile] = true;
        return tile;
    }

    /// <summary>Grows an effect over the top edge of a tile and shrinks it away.</summary>
    private void Burst(Node effect, Node tile)
    {
        ShowOver(effect, tile);
        effect.Position += new Vector2(0, tile.Bounds.Height / 2);
        effect.Scale = Vector2.Zero;
        Tween.Scale(effect, EffectScale, EffectSeconds).Then(() => Tween.Scale(effect, 0, EffectSeconds).Then(() => effect.Active = false));
    }
}
