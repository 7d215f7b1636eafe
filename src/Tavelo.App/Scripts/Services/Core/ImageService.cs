namespace Tavelo.App.Scripts;

/// <summary>Downloads pictures, and turns photos into avatars. Pictures live in memory only.</summary>
public sealed class ImageService(Stage stage) : IService
{
    private const int PhotoSide = 350;
    private const int PhotoQuality = 75;

    // A show's pictures come in all at once: decoded a few at a time, they leave the main thread a processor of its own.
    private const int DecodersAtOnce = 2;

    private readonly SemaphoreSlim decoders = new(DecodersAtOnce);

    /// <summary>A picture to show, kept no finer than the display can show it; none if it cannot be had.</summary>
    public Task<Picture?> LoadImageAsync(string pUrl) => Download(pUrl, "----Imagen descargada", DisplaySide, owned: false);

    /// <summary>A picture with all its pixels, to be cut up and disposed by the caller; none if it cannot be had.</summary>
    public Task<Picture?> LoadTextureAsync(string pUrl) => Download(pUrl, "----Textura descargada", int.MaxValue, owned: true);

    /// <summary>
    /// Fetches a slot's pictures one after another. Each address gets its entry, empty if the download failed. The slot
    /// disposes them, and one that comes after the slot is gone is disposed here.
    /// </summary>
    public async Task CacheImagesAsync(IEnumerable<string> pUrl, TaveloSlotCacheable pSlot)
    {
        foreach (var url in pUrl.TakeWhile(_ => !pSlot.Node.IsDestroyed))
        {
            Log.Info($"Image URL: {url}");
            var picture = await Download(url, "----Imagen descargada", DisplaySide, owned: true);
            if (pSlot.Node.IsDestroyed) picture?.Dispose();
            else pSlot.cachedImages.Add(picture);
        }
    }

    /// <summary>
    /// Cuts rows of squares, going right and then down from the one whose lower left corner is given, on another thread.
    /// Each has pixels of its own, so the texture may go once they are in, and a small picture costs as little to draw as
    /// its size. The caller disposes them.
    /// </summary>
    public Task<List<Picture>> SliceTextureInSprites(Picture pTexture, int numH, int numV, int pSize, int pStartX, int pStartY) =>
        Decode(() => new List<Picture>(
            from row in Enumerable.Range(0, numH)
            from column in Enumerable.Range(0, numV)
            select new Picture(pTexture.Cut(pStartX + column * pSize, pStartY - row * pSize, pSize, pSize).Rasterize(new SKSizeI(pSize, pSize)), owned: true)));

    public async void GetImageFromGallery()
    {
        var path = await stage.Host.Gallery.PickPicture();
        Log.Info($"Image path: {path}");
        if (path is null) Log.Info("Select image from gallery failed with error. Error: PAth not found");
        else if (await stage.MainThread.InBackground(() => ReadPhoto(path)) is { } photo) UseAsAvatar(photo);
        else Log.Warning($"Couldn't load texture from {path}");
    }

    /// <summary>The first call only asks for permission; the player taps again.</summary>
    public async void TakePictureWithCamera()
    {
        var camera = stage.Host.Camera;
        if (camera.Permission == Permission.NotDetermined)
        {
            var answer = await camera.RequestPermission();
            Log.Info("Request for camera access finished.");
            Log.Info($"Camera access status: {answer}");
        }
        else if (camera.Permission == Permission.Authorized)
        {
            try
            {
                var photo = await camera.TakePhoto();
                Log.Info("Select image from camera finished successfully.");
                UseAsAvatar(photo);
            }
            catch (IOException error)
            {
                Log.Warning($"Capture image using camera failed with error. Error: {error.Message}");
            }
        }
    }

    private static string ConvertImageToBase64(SKImage img)
    {
        using var jpeg = img.Encode(SKEncodedImageFormat.Jpeg, PhotoQuality);
        return Convert.ToBase64String(jpeg.AsSpan());
    }

    private static Picture? ReadPhoto(string path)
    {
        try
        {
            return Picture.Decode(File.ReadAllBytes(path), PhotoSide);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Crops a photo to its centred square and offers that to the avatar list.</summary>
    private static void UseAsAvatar(Picture photo)
    {
        Log.Info(photo.Height < photo.Width ? "Es landscape" : photo.Width < photo.Height ? "Es portrait" : "Es cuadrada");
        var side = Math.Min(photo.Width, photo.Height);
        var square = photo.Cut((photo.Width - side) / 2, (photo.Height - side) / 2, side, side).Rasterize(new SKSizeI(PhotoSide, PhotoSide));
        photo.Dispose();

        EventsService.onSelectAvatar.Raise(Services.Player.data.avatar_id, new Picture(square), ConvertImageToBase64(square));
        EventsService.OnAvatarPhotoSelected.Raise();
    }

    private int DisplaySide => Math.Max(stage.Scaler.Display.Width, stage.Scaler.Display.Height);

    private async Task<Picture?> Download(string url, string arrived, int longestSide, bool owned)
    {
        var reply = await stage.Network.Get(url);
        var picture = reply.Succeeded ? await Decode(() => Picture.Decode(reply.Body, longestSide, owned)) : null;
        if (picture is null) Log.Warning($"{reply.Error ?? "Not a picture"}: {url}");
        else Log.Info(url + arrived);
        return picture;
    }

    /// <summary>Makes pixels on another thread, among the few that may at once.</summary>
    private Task<T> Decode<T>(Func<T> work) => stage.MainThread.InBackground(async stopping =>
    {
        await decoders.WaitAsync(stopping);
        try
        {
            return work();
        }
        finally
        {
            decoders.Release();
        }
    });
}
