namespace Tavelo.Engine;

public interface IGallery
{
    /// <summary>Lets the player choose a picture file; completes on the main thread, with none when cancelled.</summary>
    Task<string?> PickPicture();
}
