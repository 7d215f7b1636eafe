namespace Tavelo.App.Scripts;

/// <summary>One answer. <paramref name="delay"/> is the share of its phase that had passed.</summary>
public sealed record GameResultData(bool correct, float delay)
{
    /// <summary>A wrong or missing answer.</summary>
    public static readonly GameResultData Wrong = new(false, 100);
}
