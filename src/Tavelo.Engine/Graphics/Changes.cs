namespace Tavelo.Engine;

/// <summary>A graphic as it is drawn: all that decides its pixels, and the part of the display that they may cover.</summary>
internal readonly record struct Drawn(Graphic Graphic, Brush Brush, SKSize Size, SKRect Clip, int Looks, SKRect Covered);

/// <summary>
/// The graphics of the last picture, and the areas of the display in which the next one differs from it. Each area is
/// drawn again on its own, clipped to it; a graphic that would come out otherwise cut by its edge is taken into it whole,
/// so that this gives the very pixels of drawing everything.
/// </summary>
internal sealed class Changes
{
    // Each area is drawn on its own, and many small ones cost more than drawing the little that lies between them.
    private const int MostAreas = 8;

    // Smoothed edges reach into the pixel beyond.
    private const int Seam = 1;

    private readonly List<(Drawn Drawn, Graphic? Below, bool CutsCleanly)> now = [];
    private readonly Dictionary<Graphic, (Drawn Drawn, Graphic? Below)> before = [];
    private readonly List<SKRectI> areas = [];
    private SKRectI display;

    /// <summary>The area being drawn again.</summary>
    public SKRectI Current { get; set; }

    /// <summary>Notes a graphic of the next picture, in drawing order.</summary>
    public void Note(in Drawn drawn, bool cutsCleanly) => now.Add((drawn, now.Count > 0 ? now[^1].Drawn.Graphic : null, cutsCleanly));

    /// <summary>The areas that differ between the last picture and the one noted since; all of it if the last was lost.</summary>
    public IReadOnlyList<SKRectI> Compare(bool kept, SKRectI whole)
    {
        areas.Clear();
        if (!kept || whole != display)
        {
            display = whole;
            areas.Add(whole);
            Gather();
        }
        else
        {
            foreach (var (drawn, below, _) in now)
            {
                var known = before.Remove(drawn.Graphic, out var was);
                if (known && was == (drawn, below)) continue;

                if (known) Add(was.Drawn.Covered);
                Add(drawn.Covered);
            }

            foreach (var gone in before.Values) Add(gone.Drawn.Covered);
            Gather();
            while (TakeInWholeCut()) Gather();
        }

        before.Clear();
        foreach (var (drawn, below, _) in now) before[drawn.Graphic] = (drawn, below);
        now.Clear();
        return areas;
    }

    /// <summary>Whether a graphic that covers this part of the display is to be drawn again in the current area.</summary>
    public bool Touch(SKRect covered) => Pixels(covered).IntersectsWith(Current);

    private SKRectI Pixels(SKRect covered)
    {
        var pixels = new SKRectI(
            (int)MathF.Floor(covered.Left) - Seam, (int)MathF.Floor(covered.Top) - Seam,
            (int)MathF.Ceiling(covered.Right) + Seam, (int)MathF.Ceiling(covered.Bottom) + Seam);
        return SKRectI.Intersect(pixels, display);
    }

    private void Add(SKRect covered)
    {
        var pixels = Pixels(covered);
        if (!pixels.IsEmpty) areas.Add(pixels);
    }

    /// <summary>Grows each area over the whole of each graphic that it cuts and that does not cut cleanly; false if none did.</summary>
    private bool TakeInWholeCut()
    {
        var took = false;
        foreach (var (drawn, _, cutsCleanly) in now)
        {
            if (cutsCleanly) continue;

            var pixels = Pixels(drawn.Covered);
            for (var i = 0; i < areas.Count; i++)
            {
                if (!areas[i].IntersectsWith(pixels) || areas[i].Contains(pixels)) continue;

                areas[i] = SKRectI.Union(areas[i], pixels);
                took = true;
            }
        }

        return took;
    }

    /// <summary>Whether the areas fill most of the box around them, which is then drawn at once for less.</summary>
    private bool Crowded()
    {
        var (around, sum) = (areas[0], 0L);
        foreach (var area in areas)
        {
            around = SKRectI.Union(around, area);
            sum += (long)area.Width * area.Height;
        }

        return 2 * sum > (long)around.Width * around.Height;
    }

    /// <summary>Joins the areas that overlap, so that none is drawn twice, and all of them once they are too many or crowded.</summary>
    private void Gather()
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < areas.Count; i++)
            {
                for (var j = areas.Count - 1; j > i; j--)
                {
                    if (!areas[i].IntersectsWith(areas[j])) continue;
                    areas[i] = SKRectI.Union(areas[i], areas[j]);
                    areas.RemoveAt(j);
                    joined = true;
                }
            }
        }

        if (areas.Count > MostAreas || (areas.Count > 1 && Crowded()))
        {
            for (var i = 1; i < areas.Count; i++) areas[0] = SKRectI.Union(areas[0], areas[i]);
            areas.RemoveRange(1, areas.Count - 1);
        }
    }
}
