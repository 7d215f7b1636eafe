namespace Tavelo.Desktop.Tests;

/// <summary>The real program, with a data folder of its own, filling an X display of its own.</summary>
public sealed class RealWindow : IDisposable
{
    private const int Width = 438, Height = 900;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly (string, string?) display;

    public RealWindow(params string[] arguments)
    {
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Root, "-nocursor", "-noreset"]);
        Patience.Until(() => DisplayNumber() is not null, () => $"Xvfb did not start:\n{server.Output}");
        display = ("DISPLAY", $":{DisplayNumber()}");
        Program = ChildProcess.Tavelo(["--data-dir", DataDir, "--size", $"{Width}x{Height}", .. arguments], display);

        string? DisplayNumber() => server.Lines.FirstOrDefault(line => int.TryParse(line, out _));
    }

    public ChildProcess Program { get; }

    public string DataDir => folder["data"];

    /// <summary>Clicks and takes the pointer off to a corner, so that nothing stays hovered.</summary>
    public void Click(SKPointI at) => XDoTool("mousemove", $"{at.X}", $"{at.Y}", "click", "1", "mousemove", "0", "0");

    public void Type(string text) => XDoTool("type", "--", text);

    /// <summary>Keys by their X names, such as Return or ctrl+a.</summary>
    public void Press(params string[] keys) => XDoTool(["key", .. keys]);

    public void WaitUntil(string what, Func<bool> condition) =>
        Patience.Until(condition, () => $"Waited in vain for {what}. The terminal says:\n{Program.Output}");

    public void WaitForOutput(string text) => WaitUntil($"'{text}'", () => Program.Output.Contains(text));

    public SKColor PixelAt(SKPointI at)
    {
        // Xvfb keeps its screen in an XWD file, which ends with the pixels.
        using var screen = new BinaryReader(File.OpenRead(folder["Xvfb_screen0"]));
        screen.BaseStream.Seek(((at.Y - Height) * Width + at.X) * sizeof(uint), SeekOrigin.End);
        return new SKColor(screen.ReadUInt32()).WithAlpha(255);
    }

    public void Dispose()
    {
        Program.Dispose();

        // Killed outright, it would leave its socket behind.
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    private void XDoTool(params string[] arguments) => ChildProcess.Run("xdotool", arguments, display);
}
