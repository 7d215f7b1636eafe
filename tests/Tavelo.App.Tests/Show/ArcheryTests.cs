/*
 * Plays the archery game on a simulated phone and checks what reaches the venue: zones, scores,
 * speeds and the reported game result. Tests join a show, wait for a phase and pull the feathers
 * with Shoot, which finds the start of the drag through Nock and the bow on screen through Bow.
 * Arrows then appear in the venue's list, and their scores come back to the phone as messages that
 * build the total. Bow and Nock need the arrow slot to be showing, so the phase wait has to come
 * first.
 */
using System.Numerics;
using SkiaSharp;

namespace Tavelo.App.Tests;

public sealed class ArcheryTests
{
    private const string Pin = "1009";

    // Display pixels of the 438 x 900 phone: a pull straight back, and two a little to each side.
    private static readonly Vector2 Back = new(0, 120), Right = new(40, 120), Left = new(-40, 120);

    [Fact]
    public void ADragAimsToTheOtherSideAndTheShowScoresEachArrowForTheTotal()
    {
        using var phone = Phone.JoinedTo(Pin);
        phone.WaitForPhase("game");

        // The test aid's volley is for developers alone.
        phone.Press(Key.Space);
        // The sideways part of a pull is mirrored in the aim: straight back hits zone 9, 40 pixels
        // to the right hits zone 7, and 40 to the left hits zone 12.
        Shoot(phone, Back);
        Shoot(phone, Right);
        Shoot(phone, Left);
        Shoot(phone, new Vector2(210, 120));

        // The far pull aims past the last zone, which takes the arrow.
        var arrows = phone.Venue.Arrows;
        // The exact list also proves that the space key shot nothing for an ordinary player.
        Assert.Equal([(9, 100), (7, 80), (12, 80), (0, 10)], arrows.Select(arrow => (arrow.Zone, arrow.Score)));
        // The pulls are between 120 and about 242 pixels long but share the same 120 downwards,
        // and the speed is the same for all four.
        Assert.All(arrows, arrow => Assert.Equal((phone.PlayerId, "red", 0.672), (arrow.PlayerId, arrow.Team, arrow.Speed)));
        Assert.Equal(4, phone.Devices.Vibrations);
        // Take leaves out the last four icons, one for each arrow shot; those before them keep the
        // team's colour.
        Assert.All(Bow(phone).arrowList.Take(BowController.Reserve - 4), icon => Assert.Equal(SKColors.Red, icon.Get<Image>()!.Color));

        // Here the total is 100 + 80 + 80 + 10 = 270.
        var total = arrows.Sum(arrow => arrow.Score);
        Assert.True(phone.Shows(total.ToText()));
        phone.WaitForPhase("gameover");
        Assert.Equal((total, total), (phone.Venue.GameResults.Single().Score, phone.Venue.ScoreOf(phone.PlayerId)));
    }

    [Fact]
    public void ArcheryTakesItsTurnInTheWholeShowAndThenLeavesTheWindowToTheRest()
    {
        using var phone = Phone.JoinedTo("1000");
        phone.WaitForSlot("arrow");
        Assert.Empty(phone.Shown<Gradient>());
        phone.WaitForPhase("game");
        Shoot(phone, Back);

        phone.WaitForSlot("gameranking");
        phone.WaitUntil(() => phone.Shows("1"));
        Assert.True(phone.Shows($"+{phone.Venue.Arrows.Single().Score} points"));
        Assert.Empty(phone.Shown<BowController>());
        Assert.NotEmpty(phone.Shown<Gradient>());
    }

    [Fact]
    public void TenArrowsAreShotAndNoEleventh()
    {
        using var phone = Phone.JoinedTo(Pin, new PhoneSetup { ComparesDrawings = true });
        phone.WaitForPhase("game");

        // The eleventh pull is made just like the others, but the venue's count must stay at ten.
        for (var shot = 1; shot <= 11; shot++) Shoot(phone, Back);

        Assert.Equal(10, phone.Venue.Arrows.Count);
        Assert.True(phone.ShowsText("ar_final"));
        Assert.All(Bow(phone).arrowList, icon => Assert.False(icon.Active));

        // The end of the game leaves the last arrow's card as it is.
        phone.WaitForPhase("gameover");
        Assert.True(phone.ShowsText("ar_final"));
        Assert.False(phone.ShowsText("ar_timeup"));
    }

    [Fact]
    public void OnlyAPullLongerThanTheLeastInTheGamePhaseShoots()
    {
        using var phone = Phone.JoinedTo(Pin);
        phone.WaitForPhase("curtain");
        // This pull is long enough but comes before the game phase; the check for no arrows
        // further down covers it together with the short pull.
        Shoot(phone, Back);

        phone.WaitForPhase("game");
        var nock = Nock(phone);
        // Four pixels are too short to shoot, while the 120 of Back are enough.
        phone.Drag(nock, nock + new Vector2(0, 4));
        phone.Advance(1);
        Assert.Empty(phone.Venue.Arrows);
        Assert.True(Bow(phone).flechaCogida);

        // The feathers are still held where the finger left them, so the next touch pulls on.
        phone.Drag(nock + new Vector2(0, 4), nock + Back);
        phone.Advance(0.2);
        Assert.Single(phone.Venue.Arrows);

        phone.WaitForPhase("gameover");
        Shoot(phone, Back);
        Assert.Single(phone.Venue.Arrows);
    }

    [Fact]
    public void APullHeldWhenTheGameEndsShootsNothing()
    {
        using var phone = Phone.JoinedTo(Pin);
        phone.WaitForPhase("game");
        var nock = Nock(phone);
        // The pointer is driven by hand because Shoot would let go at once. A frame after each
        // step lets the bow see the press and the pull while the game still runs.
        phone.Stage.Pointer.Press(nock);
        phone.Frame();
        phone.Stage.Pointer.Move(nock + Back);
        phone.Frame();

        phone.WaitForPhase("gameover");
        phone.Stage.Pointer.Release(nock + Back);
        phone.Advance(1.6);

        var bow = Bow(phone);
        Assert.Empty(phone.Venue.Arrows);
        // The bow must not be left shooting, and the string must be back at its origin although
        // the release came late.
        Assert.Equal((false, bow.origin.Position), (bow.shootArrow, bow.tensor.Position));
    }

    [Fact]
    public void OnlyTheScoresOfThePlayerThatAreNumbersCountAndAGameWithoutThemScoresNothing()
    {
        using var phone = Phone.JoinedTo(Pin);
        phone.WaitForPhase("game");
        // A score left from before must be replaced, not added to: with 640 kept, the total would
        // be 715 instead of 75.
        phone.Do(() => Services.Player.gameScore = 640);
        phone.Frame();
        var me = phone.PlayerId;

        // Only 30 and 45 count. The 99 belongs to another player, and "lots" is logged and skipped
        // without stopping the 45 behind it.
        foreach (var (player, score) in new[] { (me, "30"), ("999", "99"), (me, "lots"), (me, "45") })
            phone.Venue.Publish(Pin, $$"""{"topic":"socket_arrow_screen","player_id":"{{player}}","session_pin":"{{Pin}}","score":"{{score}}","type":"screen"}""");
        phone.Advance(0.2);

        // 75 is the running total and 45 the score of the last arrow.
        Assert.True(phone.Shows("75") && phone.Shows("45"));
        Assert.Equal(75, Services.Player.gameScore);
        Assert.Single(phone.Complaints, line => line.Contains("lots"));

        phone.WaitForPhase("gameover");
        Assert.Equal(75, phone.Venue.GameResults.Single().Score);
    }

    [Fact]
    public void AGameWithoutScoredArrowsReportsNoPoints()
    {
        using var phone = Phone.JoinedTo(Pin);
        phone.WaitForPhase("game");
        // No score message follows, so only the end of the game itself can clear the 640.
        phone.Do(() => Services.Player.gameScore = 640);

        phone.WaitForPhase("gameover");
        Assert.Equal((0, 0), (phone.Venue.GameResults.Single().Score, phone.Venue.ScoreOf(phone.PlayerId)));
        Assert.True(phone.ShowsText("ar_timeup"));

        phone.WaitForSlot("gameranking");
        phone.WaitUntil(() => phone.Shows("1"));
        Assert.True(phone.Shows("+0 points"));
    }

    [Fact]
    public void TheSpaceKeyShootsAVolleyOfArrowsForADeveloper()
    {
        using var developer = Phone.DeveloperAtHome();
        developer.EnterPin(Pin);
        developer.WaitForPhase("game");
        developer.Press(Key.Space);
        developer.Advance(0.2);

        // The volley is not bound by the ten arrows of a normal game.
        Assert.Equal(500, developer.Venue.Arrows.Count);
        Assert.All(developer.Venue.Arrows, arrow => Assert.InRange(arrow.Speed, 0.2, 0.9));
        Assert.Equal(20, developer.Venue.Arrows.Select(arrow => arrow.Zone).Distinct().Count());
    }

    /// <summary>
    /// Yellow is 255, 235, 4 here, not Skia's own 255, 255, 0. An empty or unknown name gives white
    /// and does not throw.
    /// </summary>
    [Theory]
    [InlineData("RED", 255, 0, 0)]
    [InlineData("Red", 255, 0, 0)]
    [InlineData("yellow", 255, 235, 4)]
    [InlineData("Cyan", 0, 255, 255)]
    [InlineData("", 255, 255, 255)]
    [InlineData("purple", 255, 255, 255)]
    public void ATeamNamesItsColourInAnyCaseAndAnyOtherIsWhite(string team, byte red, byte green, byte blue) =>
        Assert.Equal(new SKColor(red, green, blue), ArrowSlot.TeamColor(team));

    /// <summary>
    /// Single throws unless exactly one bow is on screen, so call this only during the arrow slot.
    /// </summary>
    private static BowController Bow(Phone phone) => phone.Shown<BowController>().Single();

    /// <summary>
    /// The feathers rest at the world's origin, which the bow's camera turns into display pixels.
    /// </summary>
    private static Vector2 Nock(Phone phone) => Bow(phone).camara.DisplayPointOf(Vector3.Zero);

    /// <summary>Drags the feathers back by a pull, lets go, and waits for the next arrow.</summary>
    private static void Shoot(Phone phone, Vector2 pull)
    {
        var nock = Nock(phone);
        phone.Drag(nock, nock + pull);
        phone.Advance(1.6);
    }
}
