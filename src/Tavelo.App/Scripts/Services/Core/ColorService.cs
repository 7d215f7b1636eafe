namespace Tavelo.App.Scripts;

/// <summary>Paints graphics with the HTML colours that the servers send.</summary>
public sealed class ColorService : IService
{
    private static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.Green,
        ["cyan"] = SKColors.Cyan,
        ["blue"] = SKColors.Blue,
        ["purple"] = SKColors.Purple,
        ["magenta"] = SKColors.Magenta,
    };

    /// <summary>Paints with the slot's own colours, if it has any.</summary>
    public void ApplyGameColors(SlotData data, params IEnumerable<Graphic> pColors)
    {
        if (Services.Slots.GetElementById(data, "mcolors_1") is { } colors) ApplyGameColors(colors.text, pColors);
    }

    /// <summary>The slot's own colours, in their order; none if it has none.</summary>
    public List<SKColor> GameColors(SlotData data) =>
        Services.Slots.GetElementById(data, "mcolors_1")?.text.Split(',').Select(LoadColor).ToList() ?? [];

    /// <summary>Gives each graphic the colour at its place in a comma-separated list.</summary>
    public void ApplyGameColors(string pColorHex, params IEnumerable<Graphic> pColors)
    {
        foreach (var (graphic, color) in pColors.Zip(pColorHex.Split(','))) graphic.Color = LoadColor(color);
    }

    public void CopyColor(Graphic from, params IEnumerable<Graphic> to) => SetColor(from.Color, to, 1);

    /// <summary>An alpha below 1 replaces the colour's own.</summary>
    public void SetColor(SKColor color, IEnumerable<Graphic> objects, float alpha)
    {
        foreach (var graphic in objects) graphic.Color = alpha < 1 ? color.WithAlpha(255).Faded(alpha) : color;
    }

    /// <summary>"#" with RGB, RGBA, RRGGBB or RRGGBBAA, or a name. Anything else is transparent black.</summary>
    public SKColor LoadColor(string pColorHex)
    {
        if (pColorHex is not ['#', .. var digits]) return Named.GetValueOrDefault(pColorHex);
        if (digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit)) return default;

        var channels = Convert.FromHexString(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        return new SKColor(channels[0], channels[1], channels[2], channels.Length > 3 ? channels[3] : byte.MaxValue);
    }
}
