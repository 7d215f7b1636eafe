namespace Tavelo.Engine;

/// <summary>The phone itself: what it is, and its small services.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The system's language as a two-letter code.</summary>
    string Language { get; }

    string Clipboard { get; set; }

    bool Landscape { set; }

    void KeepAwake();

    void Vibrate();

    /// <summary>Opens the system's browser. The app is in the background until the player comes back.</summary>
    void Open(WebAddress address);
}
