namespace Tavelo.App.Scripts;

/// <summary>
/// Where a screen leads. By custom entry 0 is the way back and entry 1 the way on. A way named by its key is looked up,
/// and so built, only when it is first taken.
/// </summary>
public sealed class Transitions
{
    private readonly List<(string? Key, TaveloScreen? Screen)> ways = [];

    public TaveloScreen this[int index]
    {
        get => ways[index] switch
        {
            (_, { } screen) => screen,
            (var key, _) => ScreensManager.Instance.GetScreen(key!),
        };
        set => ways[index] = (null, value);
    }

    public void Add(string key) => ways.Add((key, null));
}
