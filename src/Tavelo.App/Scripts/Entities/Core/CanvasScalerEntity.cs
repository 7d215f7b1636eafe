using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>Lets slots choose how the canvas is fitted to the display.</summary>
public sealed class CanvasScalerEntity : Component
{
    private SKSize defaultResolution;

    /// <summary>One of three values by the display's shape: a tablet of about 7:10, one of 3:4, or anything else.</summary>
    public static float ByShape(SKSizeI display, float longTablet, float squatTablet, float other) => Ratio(display) switch
    {
        "1.43" or "0.69" => longTablet,
        "1.33" or "0.74" => squatTablet,
        _ => other,
    };

    protected override void Awake() => defaultResolution = Stage.Scaler.ReferenceResolution;

    protected override void OnEnable()
    {
        Listen(EventsService.OnCanvasScalerSet, SetCanvasScaler);
        Listen(EventsService.OnSetReferenceResolution, SetReferenceResolution);
    }

    /// <summary>The display's width over its height, in its first four characters.</summary>
    public static string Ratio(SKSizeI display) => ((float)display.Width / display.Height).ToString("G7", CultureInfo.InvariantCulture).CutTo(4);

    private void SetCanvasScaler(float val)
    {
        var scaler = Stage.Scaler;
        if (val == 0) Log.Info($"scale value:{Ratio(scaler.Display)}");
        scaler.Match = val == 0 ? ByShape(scaler.Display, 0.6f, 0.66f, 0) : val;
    }

    private void SetReferenceResolution(float width, float height)
    {
        var isDefault = width == 0 && height == 0;
        if (isDefault) Log.Info("Default resolution");
        Stage.Scaler.ReferenceResolution = isDefault ? defaultResolution : new SKSize(width, height);
    }
}
