/*
 * Turns camera frames into one decision about a code. OnEnable starts the camera at once or asks
 * for permission first; InitScan sets playing, and from then on Update reads, shows and decodes
 * frames until Decoded raises the launch or the error event and deactivates the component. The
 * frame on view belongs to the scanner, which disposes it when the next one arrives or when it is
 * disabled.
 */
using ZXing;

namespace Tavelo.App.Scripts;

/// <summary>
/// Reads QR codes from the camera over the current screen. A code that is the expected PIN, whatever its letter case,
/// launches that show; any other says so. It tries ten times a second and shows the camera at the same pace.
/// </summary>
public sealed class Scanner : Component
{
    private const string CameraPermission = "android.permission.CAMERA";
    private const float Pause = 0.1f;
    private const int FeedSide = 512, FeedRate = 30, NarrowestFrame = 100;

    /// <summary>Shows the feed.</summary>
    public required Image image;

    public string pinToCompare = "";

    private readonly BarcodeReaderGeneric barcodeReader = new() { AutoRotate = false, Options = { TryHarder = false } };
    private bool ready;
    private bool cameraReady;
    private bool playing;
    private double nextAttempt;

    private ICamera Camera => Stage.Host.Camera;

    public void InitScan()
    {
        Log.Info("Hola scanner - INIT");
        // Does nothing without permission: OnEnable and the permission answer set this flag just
        // before they call here.
        if (!cameraReady) return;

        Log.Info("Hola scanner - CAMERA READY");
        if (!ready) Log.Info("Hola scanner - READY");
        ready = true;
        Camera.Start(FeedSide, FeedSide, FeedRate);
        (playing, nextAttempt) = (true, Stage.Now);
    }

    public void Close() => Active = false;

    protected override void OnEnable()
    {
        if (Camera.Permission == Permission.Authorized)
        {
            cameraReady = true;
            InitScan();
        }
        else
        {
            AskCameraPermission().Forget();
        }
    }

    protected override void Update()
    {
        if (!playing || Stage.Now < nextAttempt) return;

        // Moved on before the frame is read, so an attempt that yields no frame, or one too small,
        // also waits the full 0.1 seconds.
        nextAttempt = Stage.Now + Pause;
        if (Camera.ReadFrame() is not { } frame) return;

        if (frame.Width < NarrowestFrame)
        {
            Log.Info("Still waiting another frame for correct info...");
            // This frame never reaches Show, which would have taken over disposing it.
            frame.Dispose();
            return;
        }

        Show(frame);
        try
        {
            if (barcodeReader.Decode(Luminance(frame)) is { Text: var text }) Decoded(text);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Warning(error.Message);
        }
    }

    protected override void OnDisable()
    {
        if (playing) Camera.Stop();
        playing = false;
        Show(null);
    }

    private static RGBLuminanceSource Luminance(Picture frame)
    {
        using var raster = frame.Rasterize(new SKSizeI(frame.Width, frame.Height));
        using var pixels = new SKBitmap(new SKImageInfo(frame.Width, frame.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        raster.ReadPixels(pixels.PeekPixels());
        // The format tells the reader to expect four bytes a pixel, blue first, so it has to
        // change together with the bitmap's Bgra8888.
        return new RGBLuminanceSource(pixels.Bytes, frame.Width, frame.Height, RGBLuminanceSource.BitmapFormat.BGRA32);
    }

    private async Task AskCameraPermission()
    {
        var answer = await Camera.RequestPermission();
        // The scanner may have been closed while the player was answering; going on would start
        // the camera with nothing on view.
        if (!IsShown) return;

        if (answer == Permission.Authorized)
        {
            cameraReady = true;
            InitScan();
            return;
        }

        Log.Warning($"Permission {CameraPermission} Denied");
        Active = false;
    }

    private void Decoded(string text)
    {
        Camera.Stop();
        // Cleared before the deactivation below, so that OnDisable does not stop the camera a
        // second time.
        playing = false;
        if (pinToCompare.Is(text)) EventsService.OnLaunchShowFromQR.Raise(text);
        else EventsService.OnShowError.Raise(new ErrorData(Localized("pe_sorry"), Localized("pe_qrnotvalid")));
        pinToCompare = "";
        Active = false;
    }

    private void Show(Picture? frame)
    {
        image.Picture?.Dispose();
        image.Picture = frame;
    }
}
