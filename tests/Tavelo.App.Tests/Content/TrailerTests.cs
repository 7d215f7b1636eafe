/*
 * Plays trailers and moves their carousel on a simulated phone, with time advanced by hand so that
 * fades, covers and settling can be looked at halfway. The first tests follow a video from the tap
 * through its cover to its end and the credit for it. The others move the carousel by drag, flick
 * and wheel and compare where it rests, which card is bright and which dot is lit. Each waits for
 * the cards and lets the screen settle before it measures.
 */
using System.Numerics;
using SkiaSharp;
using Tavelo.App.Plugins;
using static System.FormattableString;

namespace Tavelo.App.Tests;

public sealed class TrailerTests
{
    /// <summary>
    /// Credit needs a video that was shown and enough seconds of it: "Beyond Orbit" completes at 4
    /// seconds, but not at 2, nor at 4 when the video ends as not shown.
    /// </summary>
    [Theory]
    [InlineData("Beyond Orbit", 4.0, true, true)]
    [InlineData("Beyond Orbit", 2.0, true, false)]
    [InlineData("Beyond Orbit", 4.0, false, false)]
    [InlineData("Deep Blue Day", 1.5, true, false)]
    public void ATrailerWatchedToTheEndIsReportedAndCreditedOnce(string trailer, double seconds, bool shown, bool complete)
    {
        using var phone = Phone.AtHome();
        phone.Tap("nav trailers");
        phone.WaitForScreen("[trailers]");
        phone.WaitFor(trailer);
        // Only the first card is centred at the start, so the other trailer is dragged to the
        // middle before it is tapped.
        if (trailer != "Beyond Orbit") phone.Drag(phone.CenterOf(phone.Find("Beyond Orbit")), phone.CenterOf(phone.Find("Beyond Orbit")) - new Vector2(300, 0));
        phone.Advance(1);
        // The sample player may already have points, so the test compares the gain and not the
        // total.
        var before = Services.Player.data.score.trailers;

        phone.Tap(trailer);
        phone.Advance(1);
        Assert.True(phone.Devices.VideoIsPlaying && phone.Devices.Landscape);
        // One second has already gone by, so `seconds` counts from the tap with the cover
        // included: 1.5 leaves half a second here.
        phone.Advance(seconds - 1);
        phone.Devices.EndVideo(shown);
        phone.Advance(1);

        Assert.False(phone.Devices.Landscape);
        Assert.Equal(complete ? 1 : 0, phone.Wire.Sent("trailers_player").Count(sent => (string?)sent["kind"] == "finish"));
        Assert.Equal(before + (complete ? 100 : 0), Services.Player.data.score.trailers);
        Assert.Equal(complete, phone.ShowsText("tr_viewagain"));
        // The question depends on the trailer and not on completion: it shows for "Deep Blue Day",
        // which ends without credit.
        Assert.Equal(trailer == "Deep Blue Day", phone.Shows("Liked it, Marta?"));
    }

    [Fact]
    public void TheCoverGetsEachVideoReadyAndGoesAwayWithIt()
    {
        using var phone = Phone.AtHome();
        phone.Tap("nav trailers");
        phone.WaitFor("Beyond Orbit");
        phone.Advance(1);

        // The second round finds whatever the first one left behind, such as a cover still faded
        // out or still saying that it is ready.
        for (var round = 0; round < 2; round++)
        {
            phone.Tap("Beyond Orbit");
            phone.Advance(0.2);
            // The nodes are kept because the cover is no longer among the shown entities at the
            // end of the round, when its opacity is read once more.
            var (film, fading) = (phone.Shown<FilmIconEntity>().Single().Node, phone.Shown<FadeFX>().Single().Node);
            var filmAt = film.X;
            phone.Advance(0.2);
            // Counted from the tap, the cover is still loading at 0.4 seconds, is ready and fading
            // at 0.8, and has given way to the video at 1.2.
            Assert.True(phone.ShowsText("vd_loading") && !phone.ShowsText("vd_ready"));
            Assert.Equal(1, fading.Opacity);
            Assert.NotEqual(filmAt, film.X);

            phone.Advance(0.4);
            Assert.True(phone.ShowsText("vd_ready") && !phone.ShowsText("vd_loading"));
            Assert.InRange(fading.Opacity, 0, 0.5f);

            phone.Advance(0.4);
            Assert.True(phone.Devices.VideoIsPlaying);
            phone.Devices.EndVideo();
            phone.Advance(0.5);
            Assert.Empty(phone.Shown<VideoRoundTrip>());
            // The opacity has to be back at 1 once the cover is gone, or the next video would
            // start under a transparent one.
            Assert.Equal(1, fading.Opacity);
        }
    }

    [Fact]
    public void TheCarouselSettlesOnTheNearestCardAndHasADotForEach()
    {
        using var phone = Phone.AtHome();
        phone.Tap("nav trailers");
        phone.WaitFor("The Last Crown");
        var screen = phone.Shown<TrailersScreen>().Single();
        var dots = phone.Shown<TrailerIndicatorEntity>().ToList();
        Assert.Equal(3, dots.Count);

        var start = phone.CenterOf(phone.Find("Beyond Orbit"));
        phone.Drag(start, start - new Vector2(250, 0));
        phone.Advance(1);

        // One card's step is 1100 units, so a drag that stops between cards must still end on a
        // whole step.
        Assert.Equal(1100, screen.carousel.Offset, tolerance: 1);
        Assert.True(dots[1].Node.Width.Units > dots[0].Node.Width.Units && dots[1].Node.Width.Units > dots[2].Node.Width.Units);
    }

    [Fact]
    public void TwoQuickTurnsOfTheWheelLeaveOnlyTheCentredCardBright()
    {
        using var phone = Phone.AtHome();
        phone.Tap("nav trailers");
        phone.WaitFor("The Last Crown");
        phone.Advance(1);
        var cards = phone.Shown<TrailerEntity>().Select(card => card.Node).ToList();

        // The second notch comes while the first card's fade is still on its way.
        phone.Stage.Pointer.Move(phone.CenterOf(cards[0]));
        phone.Stage.Pointer.Wheel(1);
        phone.Advance(0.1);
        phone.Stage.Pointer.Wheel(1);
        phone.Advance(1);
        // Both cards that the wheel passed have to end dim, including the first, whose fade was
        // cut into by the second notch.
        Assert.Equal([0.5f, 0.5f, 1], cards.Select(card => card.Opacity));

        // The pointer leaves the card that it was over, and the button's looks keep to the button.
        phone.Stage.Pointer.Move(phone.CenterOf(cards[2]));
        phone.Frame();
        Assert.Equal([0.5f, 0.5f, 1], cards.Select(card => card.Opacity));
    }

    /// <summary>A flick's press, moves and release come within one frame, as they often do in the window.</summary>
    [Theory]
    [InlineData(0, 0.75, true, 1)]
    [InlineData(1, -0.75, true, 0)]
    [InlineData(0, 1.75, true, 2)]
    [InlineData(0, 0.75, false, 1)]
    public void HoweverQuickTheSwipeTheCarouselRestsAsAWheelTurnToTheSameCardDoes(int from, double cards, bool flick, int to)
    {
        using var phone = Phone.AtHome(new PhoneSetup { ComparesDrawings = true });
        phone.Stage.Scaler.Display = new(720, 960); // wide enough for a swipe of two cards
        phone.Tap("nav trailers");
        phone.WaitFor("The Last Crown");
        phone.Advance(1);
        var screen = phone.Shown<TrailersScreen>().Single();
        var (trailers, dots) = (phone.Shown<TrailerEntity>().ToList(), phone.Shown<TrailerIndicatorEntity>().ToList());
        // No card has the index -1, so a carousel that never raises the event cannot match the
        // expected text.
        var centred = -1;
        using var listening = EventsService.OnTrailerCentered.Subscribe(index => centred = index);
        var centre = phone.CenterOf(screen.carousel);
        phone.Stage.Pointer.Move(centre);

        // Each notch gets a frame of its own, and the sign gives the direction. Zero notches only
        // let a second pass, as for the cases that start at card 0.
        void Wheel(int notches)
        {
            for (var notch = 0; notch < Math.Abs(notches); notch++)
            {
                phone.Stage.Pointer.Wheel(Math.Sign(notches));
                phone.Frame();
            }

            phone.Advance(1);
        }

        // Puts all that a resting carousel shows into one text, so that two rests compare at once
        // and a failure prints both. The offset is rounded to whole units, which leaves room for a
        // tiny remainder.
        string Rest()
        {
            var lit = dots.Where(dot => dot.ico.Color == SKColors.White).Select(dot => dots.IndexOf(dot));
            return Invariant($"offset {screen.carousel.Offset:0}, cards {string.Join(' ', trailers.Select(card => card.Node.Opacity))}, lit dots {string.Join(' ', lit)}, centred {centred}");
        }

        // Goes to the starting card, then by wheel to the target, notes that rest, and goes back,
        // so that the swipe starts from the same card. From 1 to 0 that is one notch forward, one
        // back, and one forward again.
        Wheel(from);
        Wheel(to - from);
        var turned = Rest();
        Wheel(from - to);

        // The swipe's length in pixels, halved so that it lies evenly about the centre. For 0.75
        // cards it is 825 units, 412.5 to either side; a negative count swaps the ends and so
        // turns the direction.
        var half = new Vector2((float)cards * 1100 * phone.Stage.Scaler.PixelsPerUnit / 2, 0);
        if (flick) phone.Flick(centre + half, centre - half);
        else phone.Drag(centre + half, centre - half);
        phone.Advance(1);

        Assert.Equal(Invariant($"offset {1100 * to}, cards {string.Join(' ', trailers.Select((_, i) => i == to ? 1 : 0.5))}, lit dots {to}, centred {to}"), Rest());
        // The line above checks the rest against fixed numbers, this one against what the wheel
        // really left.
        Assert.Equal(turned, Rest());
    }

    [Theory]
    [InlineData(438, 900)]
    [InlineData(720, 960)]
    public void TheCarouselSpansTheWindowAndSettlesEachCardInItsMiddle(int width, int height)
    {
        using var phone = Phone.AtHome();
        phone.Stage.Scaler.Display = new(width, height);
        phone.Tap("nav trailers");
        phone.WaitFor("The Last Crown");
        phone.Advance(1);

        var carousel = phone.Shown<TrailersScreen>().Single().carousel.Node.DisplayBounds;
        // Each edge may be off by less than one pixel, since scaling seldom lands on whole ones.
        Assert.Equal((0, width), (carousel.Left, carousel.Right), (a, b) => Math.Abs(a.Item1 - b.Item1) < 1 && Math.Abs(a.Item2 - b.Item2) < 1);
        var cards = phone.Shown<TrailerEntity>().ToList();
        Assert.Equal(width / 2f, phone.CenterOf(cards[0]).X, tolerance: 1);

        for (var turn = 0; turn < 2; turn++)
        {
            // The centre is looked up anew for each turn, as the first drag has moved the cards.
            var start = phone.CenterOf(cards[turn]);
            phone.Drag(start, start - new Vector2(width / 2f, 0));
            phone.Advance(1);
        }

        Assert.Equal(width / 2f, phone.CenterOf(cards[2]).X, tolerance: 1);
    }
}
