/*
 * Paints two puzzle scenes as JPEG files, each by a callback that draws on an Easel from back to
 * front. The canvas of 1080 by 1440 divides into three by four tiles of 360 pixels a side, so
 * moving a shape changes which tiles it fills or joins. Later shapes cover earlier ones, which
 * makes the order of calls part of the picture. The private helpers draw one figure each and
 * depend on being called at the right depth.
 */
using SkiaSharp;

namespace Tavelo.StandIn.Media.Art;

/// <summary>Scenes of three by four tiles, laid out so that no two tiles look alike and lines run from each into the next.</summary>
internal static class Puzzles
{
    public static readonly MediaFile Bay = Easel.Picture("puzzle-bay.jpg", 1080, 1440, easel =>
    {
        easel.Sky(new SKRect(0, 0, 1080, 960), "#4C1D95", "#DB2777", "#FDBA74");
        easel.Rays(640, 640, count: 12, opacity: 0.08f);
        easel.Disc(640, 640, 250, Ink.Gold, 0.35f);
        easel.Disc(640, 640, 195, "#FDE68A");
        easel.Shape("M700 220a50 50 0 0 1 20-96a80 80 0 0 1 150-20a62 62 0 0 1 110 116Z", Ink.White, 0.9f);
        easel.Shape("M430 290q35-40 60 0q25-40 60 0M540 200q25-30 45 0q20-30 45 0", Ink.Dark, stroke: 9);
        easel.Shape("M0 760L170 590L400 830L520 750L760 960H0Z", "#5B21B6");
        easel.Shape("M0 880L110 800L330 960H0Z", "#3B0764");
        Balloon(easel);
        // The sea starts at 960, where the sky ends. The lighthouse and the boat reach across that
        // line, so they must be drawn after it or lose their lower parts.
        easel.Sky(new SKRect(0, 960, 1080, 1440), "#22B8CF", "#1E3A8A");
        easel.Shape("M520 1000H760M570 1045H730M610 1090H700", "#FDE68A", 0.8f, stroke: 14);
        // One wave of 180 and five repeats make 1080, the full width; each "t" mirrors the curve
        // before it, so crests and troughs alternate.
        easel.Shape("M0 1370q90-60 180 0t180 0t180 0t180 0t180 0t180 0", Ink.White, 0.5f, stroke: 12);
        Lighthouse(easel);
        Boat(easel);
        easel.Shape("M780 1250q90-90 180 0q-90 90-180 0ZM950 1250l65-48v96Z", "#FB923C");
        easel.Disc(820, 1242, 9, Ink.Dark);
    });

    public static readonly MediaFile Space = Easel.Picture("puzzle-space.jpg", 1080, 1440, easel =>
    {
        easel.Wash(new Hue("#1E1B6B", "#A21CAF"));
        easel.Sparkles(easel.Bounds, 140, 0.8f);
        easel.Disc(40, 40, 400, Ink.Gold, 0.2f);
        easel.Disc(40, 40, 290, Ink.Gold);
        easel.Shape("M600 0A600 600 0 0 1 0 600M1080 560A1150 1150 0 0 1 330 1160", Ink.White, 0.3f, stroke: 6);
        easel.Disc(555, 215, 62, Ink.Pink);
        easel.Emblem(Emblem.Moon, 900, 190, 220, "#E0E7FF");
        easel.At(600, 660, -20, () => RingedPlanet(easel));
        // The trail goes before the rocket so that its upper end lies beneath it.
        easel.Shape("M0 1440Q120 1290 190 1130", "#FDBA74", 0.6f, stroke: 46);
        easel.Emblem(Emblem.Rocket, 235, 1010, 340, degrees: 22);
        easel.Emblem(Emblem.Star, 490, 1270, 130, Ink.Gold, degrees: 15);
        easel.Disc(940, 1340, 310, "#38BDF8");
        easel.Shape("M740 1200q70-90 170-60t10 110t-90 110t-90-160ZM960 1330q70-60 120-20v130h-90Z", "#22C55E");
    });

    private static void Balloon(Easel easel)
    {
        // The ropes run from 380 to 440, a little past the envelope's edge at 385 and the basket's
        // top at 436, so the shapes drawn next hide both ends.
        easel.Shape("M165 380L180 440M255 380L240 440", Ink.Dark, stroke: 5);
        easel.Shape("M160 385C20 250 70 70 210 70S400 250 260 385Z", Ink.Teal);
        easel.Shape("M190 385C130 250 150 70 210 70S290 250 230 385Z", Ink.White);
        easel.Plate(new SKRect(172, 436, 248, 490), 12, "#92400E");
    }

    private static void Lighthouse(Easel easel)
    {
        easel.Shape("M880 560H970L1000 980H850Z", Ink.White);
        easel.Shape("M874 640H976L981 710H869ZM863 790H987L992 860H858ZM865 490L925 430L985 490Z", "#E11D48");
        easel.Plate(new SKRect(888, 490, 962, 560), 4, Ink.Gold);
        // Last, because the tower's foot at 980 has to sink behind the rock.
        easel.Shape("M760 1040Q820 940 930 955T1080 930V1060Z", "#1E1B4B");
    }

    private static void Boat(Easel easel)
    {
        easel.Shape("M330 900V1190H130Z", Ink.White);
        easel.Shape("M348 960L500 1190H348Z", Ink.Gold);
        easel.Shape("M110 1210H540L470 1295H180Z", "#E11D48");
    }

    /// <summary>
    /// Drawn around the origin, so the caller has to place and tilt it. The ring is split in two:
    /// its upper half goes behind the disc and its lower half in front, which makes it seem to
    /// circle the planet.
    /// </summary>
    private static void RingedPlanet(Easel easel)
    {
        easel.Shape("M-410 0A410 105 0 0 1 410 0", "#FDE68A", stroke: 40);
        easel.Disc(0, 0, 240, "#FB923C");
        easel.Shape("M-180-125Q0-85 180-125M-215-45Q0 5 215-45M-140 172Q0 200 140 172", "#C2410C", 0.6f, stroke: 28);
        easel.Shape("M-410 0A410 105 0 0 0 410 0", "#FDE68A", stroke: 40);
    }
}
