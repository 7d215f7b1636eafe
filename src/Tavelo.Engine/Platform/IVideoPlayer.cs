namespace Tavelo.Engine;

public interface IVideoPlayer
{
    /// <summary>
    /// Plays a video over the whole display, fitted inside it, and returns at once. The app goes to the background
    /// and comes back (<see cref="Stage.Paused"/>) when the video ends, is left or turns out not to be playable.
    /// </summary>
    /// <returns>Whether any of it was shown; completes on the main thread just before the app comes back.</returns>
    Task<bool> Play(WebAddress address, SKColor background);
}
