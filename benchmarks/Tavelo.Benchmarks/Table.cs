namespace Tavelo.Benchmarks;

/// <summary>One line of the report: a figure beside its floor from the same run, and whether it keeps its limit.</summary>
internal sealed record Row(string What, string Measured, string Floor = "", string Limit = "", bool? Keeps = null);

/// <summary>The report, printed as one table under headings.</summary>
internal sealed class Table
{
    private readonly List<(string? Heading, Row? Row)> lines = [];

    public void Heading(string text) => lines.Add((text, null));

    public void Add(Row row) => lines.Add((null, row));

    public int Shortfalls => lines.Count(line => line.Row?.Keeps == false);

    public void Print(TextWriter output)
    {
        var rows = lines.Select(line => line.Row).OfType<Row>().ToList();
        var widths = new[]
        {
            Math.Max(4, rows.Max(row => row.What.Length) + 2),
            rows.Max(row => row.Measured.Length),
            rows.Max(row => row.Floor.Length),
            rows.Max(row => row.Limit.Length),
        };
        output.WriteLine(Line("", "measured", "floor", "limit", ""));
        foreach (var (heading, row) in lines)
        {
            if (heading is not null) output.WriteLine(heading);
            else output.WriteLine(Line("  " + row!.What, row.Measured, row.Floor, row.Limit, row.Keeps switch { true => "ok", false => "SHORT", null => "" }));
        }

        string Line(string what, string measured, string floor, string limit, string verdict) =>
            $"{what.PadRight(widths[0])}  {measured.PadRight(widths[1])}  {floor.PadRight(widths[2])}  {limit.PadRight(widths[3])}  {verdict}".TrimEnd();
    }
}

/// <summary>Frame times in milliseconds, and the figures the table quotes of them.</summary>
internal sealed class Timings(IEnumerable<double> milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    public double Median => sorted[sorted.Length / 2];

    public double P99 => sorted[Math.Min(sorted.Length - 1, sorted.Length * 99 / 100)];

    public int Count => sorted.Length;

    public override string ToString() => $"{Median:F2} / {P99:F2} ms";
}
