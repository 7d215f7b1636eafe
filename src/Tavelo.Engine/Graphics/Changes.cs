namespace Tavelo.Engine;

/// <summary>A graphic as it is drawn: all that decides its pixels, and the part of the display that they may cover.</summary>
internal readonly record struct Drawn(Graphic Graphic, Brush Brush, SKSize Size, SKRect Clip, int Looks, SKRect Covered);

/// <summary>
/// The graphics of the last picture, and the areas of the display in which the next one differs from it. Each area is
/// drawn again on its own, clipped to it; a graphic that would come out otherwise cut by its edge is taken into it whole,
/// so that this gives the very pixels of drawing everything. What lies wholly beneath a graphic that paints over all its
/// pixels is not drawn at all.
/// </summary>
internal sealed class Changes
{
    // Each area is drawn on its own, and many small ones cost more than drawing the little that lies between them.
    private const int MostAreas = 8;

    // Smoothed edges reach into the pixel beyond.
    private const int Seam = 1;

    private readonly List<Noted> now = [];

    // Each graphic of the last picture, with its place in the drawing order.
    private readonly Dictionary<Graphic, (Drawn Drawn, int Order)> before = [];
    private readonly List<SKRectI> areas = [];

    // The noted graphics that hide what lies beneath them, from the lowest up.
    private readonly List<int> covers = [];
    private SKRectI display;

    /// <summary>Forgets the graphics noted for the last picture, which has been drawn.</summary>
    public void Clear() => now.Clear();

    /// <summary>
    /// Notes a graphic of the next picture, in drawing order, with the pixels that it paints over whole and those that lie
    /// inside its edges; returns its number.
    /// </summary>
    public int Note(in Drawn drawn, bool cutsCleanly, SKRectI hides, SKRectI inside)
    {
        // The canvas clips to whole pixels, each edge to the nearest; what lies inside those within reach is surely drawn.
        var clip = drawn.Clip;
        hides.Intersect(new SKRectI((int)MathF.Ceiling(clip.Left), (int)MathF.Ceiling(clip.Top), (int)MathF.Floor(clip.Right), (int)MathF.Floor(clip.Bottom)));
        now.Add(new Noted(drawn, cutsCleanly, hides, inside));
        return now.Count - 1;
    }

    /// <summary>The areas that differ between the last picture and the one noted since; all of it if the last was lost.</summary>
    public IReadOnlyList<SKRectI> Compare(bool kept, SKRectI whole)
    {
        areas.Clear();
        var lost = !kept || whole != display;
        FindHidden(whole);
        if (lost) areas.Add(whole);
        else
        {
            // A graphic drawn before one that lay above it in the last picture has been put on top of it.
            var highest = -1;
            foreach (var noted in now)
            {
                var known = before.Remove(noted.Drawn.Graphic, out var was);
                var inOrder = known && was.Order > highest;
                if (known) highest = Math.Max(highest, was.Order);
                if (inOrder && was.Drawn == noted.Drawn) continue;

                if (known) Add(was.Drawn.Covered);
                Add(noted.Drawn.Covered);
            }

            foreach (var gone in before.Values) Add(gone.Drawn.Covered);
            Gather();
            while (!MostlyChanged() && TakeInWholeCut()) Gather();

            // Drawing all of it at once then costs little more than the areas, and nothing to find out what they cut.
            if (MostlyChanged())
            {
                areas.Clear();
                areas.Add(whole);
            }
        }

        before.Clear();
        for (var i = 0; i < now.Count; i++) before[now[i].Drawn.Graphic] = (now[i].Drawn, i);
        return areas;
    }

    /// <summary>Whether a noted graphic is to be drawn again in an area.</summary>
    public bool Draws(int noted, SKRectI area) => !now[noted].Hidden && Pixels(now[noted].Drawn.Covered).IntersectsWith(area);

    /// <summary>The noted graphic that paints over the whole of an area, beneath which nothing need be drawn there; -1 for none.</summary>
    public int LowestSeenIn(SKRectI area)
    {
        for (var i = covers.Count - 1; i >= 0; i--)
            if (now[covers[i]].Hides.Contains(area)) return covers[i];

        return -1;
    }

    private SKRectI Pixels(SKRect covered)
    {
        var pixels = new SKRectI(
            (int)MathF.Floor(covered.Left) - Seam, (int)MathF.Floor(covered.Top) - Seam,
            (int)MathF.Ceiling(covered.Right) + Seam, (int)MathF.Ceiling(covered.Bottom) + Seam);
        return SKRectI.Intersect(pixels, display);
    }

    /// <summary>
    /// The pixels that an area takes in to draw a graphic as drawing everything does. Skia drops the edges of a shape that
    /// lie beyond the clip's right and smooths what is left otherwise when the clip's left edge comes within a pixel or so
    /// of the shape, so a graphic cut by its clip's right edge is taken in as far left as that clip reaches, where both
    /// drawings clip it alike.
    /// </summary>
    private SKRectI Whole(in Drawn drawn) =>
        Pixels(drawn.Covered.Right < drawn.Clip.Right ? drawn.Covered : drawn.Covered with { Left = drawn.Clip.Left });

    private void Add(SKRect covered)
    {
        var pixels = Pixels(covered);
        if (!pixels.IsEmpty) areas.Add(pixels);
    }

    /// <summary>Marks each graphic whose pixels all lie beneath one drawn later that paints over all of its own.</summary>
    private void FindHidden(SKRectI whole)
    {
        display = whole;
        covers.Clear();
        for (var i = now.Count - 1; i >= 0; i--)
        {
            var noted = now[i];
            var pixels = Pixels(noted.Drawn.Covered);
            foreach (var cover in covers)
            {
                if (!now[cover].Hides.Contains(pixels)) continue;

                now[i] = noted with { Hidden = true };
                break;
            }

            if (!now[i].Hidden && !noted.Hides.IsEmpty) covers.Add(i);
        }

        covers.Reverse();
    }

    /// <summary>
    /// Whether the areas take up three quarters of the display or more. Short of that, drawing them and sending them to
    /// the screen costs less than all of it, even when one is more than half.
    /// </summary>
    private bool MostlyChanged()
    {
        var sum = 0L;
        foreach (var area in areas) sum += (long)area.Width * area.Height;
        return 4 * sum > 3L * display.Width * display.Height;
    }

    /// <summary>
    /// Grows each area over the whole of each graphic that it cuts through an edge that does not cut cleanly and that is
    /// seen there; false if none did.
    /// </summary>
    private bool TakeInWholeCut()
    {
        var took = false;
        for (var n = 0; n < now.Count; n++)
        {
            var noted = now[n];
            if (noted.CutsCleanly || noted.Hidden) continue;

            var (pixels, whole) = (Pixels(noted.Drawn.Covered), Whole(noted.Drawn));
            for (var i = 0; i < areas.Count; i++)
            {
                if (!areas[i].IntersectsWith(pixels) || areas[i].Contains(whole)) continue;

                var cut = SKRectI.Intersect(areas[i], pixels);
                if (noted.Inside.Contains(cut) || HiddenAbove(n, cut)) continue;

                areas[i] = SKRectI.Union(areas[i], whole);
                took = true;
            }
        }

        return took;
    }

    /// <summary>Whether pixels lie beneath a graphic drawn after the given one that hides them.</summary>
    private bool HiddenAbove(int noted, SKRectI pixels)
    {
        for (var i = covers.Count - 1; i >= 0 && covers[i] > noted; i--)
            if (now[covers[i]].Hides.Contains(pixels)) return true;

        return false;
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

    /// <param name="Hides">The pixels that it paints over whole, whatever lies beneath.</param>
    /// <param name="Inside">The pixels inside its edges, where a cut leaves it as it is.</param>
    /// <param name="Hidden">Whether all its pixels lie beneath a graphic drawn later that hides them.</param>
    private readonly record struct Noted(Drawn Drawn, bool CutsCleanly, SKRectI Hides, SKRectI Inside, bool Hidden = false);
}
