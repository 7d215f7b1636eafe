/*
 * Drives a simulated phone through screen changes, drags, dialogs and slots, and checks what is
 * shown, where it stands and who gets the input. A test brings a Phone to a known place, sends
 * input, lets simulated time pass by frames, and then reads the screens or nodes.
 * ScreensManager.Instance and the EventsService events are reached statically, so they belong to
 * the phone the test has just made, and each phone is disposed when its test ends. Input sent
 * without an Advance after it lands in the middle of a slide, which many of these cases depend on.
 */
using System.Numerics;
using Tavelo.App.Plugins;

namespace Tavelo.App.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void ASlideTakesHalfASecondAndStartsOneDisplayWidthAway()
    {
        using var phone = Phone.AtWelcome();
        phone.Stage.Scaler.Display = new(1080, 2400);
        var (welcome, pin) = (ScreensManager.Instance.GetScreen("[welcome]"), ScreensManager.Instance.GetScreen("[pin]"));

        phone.Stage.Keyboard.Press(Key.Enter);
        // Node positions are not display pixels: a display 1080 wide puts the incoming screen 1332
        // away.
        Assert.Equal(1332, pin.Node.X);
        // At 0.48 seconds the slide is still running, so the leaving screen must still be shown;
        // the single frame after it carries the slide past its end.
        phone.Advance(seconds: 0.48);
        Assert.True(welcome.IsShown);
        phone.Frame();

        Assert.Equal((false, -1332f, 0f), (welcome.IsShown, welcome.Node.X, pin.Node.X));
    }

    [Fact]
    public void TheWelcomePagesSettleOnAWholePageAfterEveryDragAndTheirDotFollows()
    {
        using var phone = Phone.AtWelcome();
        var (pages, view) = (phone.Shown<scroll_snap>().Single(), phone.Find("pages").Get<ScrollView>()!);
        var middle = phone.CenterOf(view);
        var dots = phone.Shown<Image>().Where(dot => dot.Node.Parent == pages.dots_p).ToList();
        // The scale may sit on a node other than the text's own, so the smallest along its lineage
        // counts. Rounding to two places lets it be compared with 0.7 exactly.
        double SizeOf(string key) => Math.Round(phone.Find(App.Scripts.Texts.Localized(key)).Lineage().Min(node => node.Scale.X), 2);
        // Drags sideways from the middle, then waits long enough for the page to settle before
        // anything is asserted. A negative distance leads to later pages.
        void Swipe(float by, double seconds)
        {
            phone.Drag(middle, middle + new Vector2(by, 0), seconds);
            phone.Advance(1.5);
        }

        // A short quick flick turns one page; a slow one as short stays.
        Swipe(-40, 0.1);
        // Three pages share the scroll range from 0 to 1, so page 1 stands at 0.5 and page 2 at 1.
        Assert.Equal((1, 0.5f), (pages.Page, view.Value));
        Swipe(-40, 1);
        Assert.Equal((1, 0.5f), (pages.Page, view.Value));

        // A slow one that ends beyond half a page settles where it ends, and no further than the last.
        Swipe(-330, 1);
        Assert.Equal((2, 1f), (pages.Page, view.Value));
        Assert.Equal((0.7, 1.0), (SizeOf("ws_page2"), SizeOf("ws_page3")));
        // On the last page even a quick flick onward has nowhere to go.
        Swipe(-200, 0.1);
        Assert.Equal(2, pages.Page);

        // The wheel turns back a page at a time.
        phone.Stage.Pointer.Move(middle);
        phone.Stage.Pointer.Wheel(-1);
        phone.Advance(1.5);
        Assert.Equal((1, 0.5f), (pages.Page, view.Value));
        Assert.Equal([pages.out_sp, pages.in_sp, pages.out_sp], dots.Select(dot => dot.Picture));
        Assert.Equal((1.0, 0.7), (SizeOf("ws_page2"), SizeOf("ws_page3")));

        // Settled, it asks for no more pictures.
        phone.Draw();
        // The draw deals with what was already asked for, so a request seen after this frame would
        // be a new one.
        phone.Frame();
        Assert.False(phone.Stage.NeedsDraw);
    }

    [Fact]
    public void GoingThereAndStraightBackOrToTheShownScreenLeavesThatOneScreenUsable()
    {
        using var phone = Phone.AtWelcome();

        // The three keys follow each other with no Advance between them, so each change of screen
        // interrupts the one before.
        phone.Press(Key.Enter);
        phone.Press(Key.Escape);
        phone.Press(Key.Enter);
        phone.Advance(seconds: 1);
        phone.Type("7");
        // Opening the screen already shown must neither reset it nor deaden it: the 7 typed before
        // has to be there still, beside the 3 typed after.
        phone.Do(() => ScreensManager.Instance.Open("[pin]"));
        phone.Advance(seconds: 1);

        Assert.Equal(["[pin]"], phone.Screens);
        phone.Type("3");
        Assert.True(phone.Shows("7") && phone.Shows("3"));
    }

    [Fact]
    public void GoingBackAndAtOnceOnInAWideWindowKeepsAScreenInView()
    {
        using var phone = Phone.AtWelcome();
        phone.Stage.Scaler.Display = new(900, 438);
        phone.Tap("login");
        phone.WaitForScreen("[login]");

        // Only one frame passes between going back and going on, so the welcome screen is sent
        // away when it has barely begun to come in.
        phone.Press(Key.Escape);
        phone.Frame();
        phone.Press(Key.Enter);

        AlwaysShowsAScreenUntil(phone, "[pin]");
    }

    [Fact]
    public void AScreenCalledBackWhileItLeavesReturnsFromWhereItIs()
    {
        using var phone = Phone.AtWelcome();
        var login = ScreensManager.Instance.GetScreen("[login]");

        // The error is closed while the login screen is still on its way out.
        phone.LogIn("nobody@example.com");
        // The limit of 0.2 seconds is shorter than the half-second slide, so the error is up while
        // the login screen is still moving. With a longer wait the case would no longer be tested.
        phone.WaitUntil(() => phone.Shown<ErrorScreen>().Any(), seconds: 0.2);
        var leftAt = login.Node.X;
        phone.Press(Key.Enter);
        Assert.True(!login.IsLeaving && login.Node.X != 0);
        // The screen leaves to the left, so its position is negative; it may have moved towards 0
        // but must not have jumped further out or to the other side.
        Assert.InRange(login.Node.X, leftAt, 0);

        List<float> distances = [];
        for (var frame = 0; frame < 25; frame++, phone.Frame()) distances.Add(Math.Abs(login.Node.X));
        // Equal to its own sorted copy means the distance to the centre never grew from one frame
        // to the next.
        Assert.Equal(distances.OrderDescending(), distances);
        Assert.Equal(["[login]"], phone.Screens);
    }

    [Fact]
    public void AScreenLinkFollowedAsAShowComesInOpensNothingOverIt()
    {
        using var phone = Phone.AtHome();
        phone.EnterPin("1001");
        phone.WaitUntil(() => phone.Slot is not null);
        Assert.Equal(["[syncing]"], phone.Screens);

        // Raised while the show is loading, so that Enter follows the link just as the show comes
        // in. Had the link been opened, its screen would be listed at the end.
        phone.Do(() => EventsService.OnInternalPushLoaded.Raise(new PushData { title = "Trailers", link = "[trailers]" }));
        phone.Press(Key.Enter);
        phone.Advance(seconds: 1);

        Assert.Empty(phone.Screens);
        Assert.NotNull(phone.Slot);
    }

    [Fact]
    public void AScreenOpenedAgainWhileItLeavesAWideWindowKeepsAScreenInView()
    {
        using var phone = Phone.AtWelcome();
        phone.Stage.Scaler.Display = new(900, 438);

        phone.Press(Key.Enter);
        phone.Advance(seconds: 0.1);
        // A tenth of a second into the slide the welcome screen is still on its way out when it is
        // asked for again.
        phone.Do(() => ScreensManager.Instance.Open("[welcome]"));

        AlwaysShowsAScreenUntil(phone, "[welcome]");
    }

    [Fact]
    public void AScreenIsBuiltWhenFirstNeededInItsPlaceAndIsTheSameScreenEachTimeAfter()
    {
        using var phone = Phone.AtWelcome();
        // The manager's own dictionary and not a copy: the lookups and the count further down rely
        // on seeing screens built later.
        var built = ScreensManager.Instance.screens;
        Assert.Equal(["[connecting]", "[welcome]"], built.Keys.Order());

        // The pin screen is visited before the login screen on purpose, the reverse of the sibling
        // order checked below.
        phone.Press(Key.Enter);
        phone.WaitForScreen("[pin]");
        phone.Press(Key.Escape);
        phone.Tap("login");
        phone.WaitForScreen("[login]");
        phone.Type(Phone.SamplePlayer);
        Assert.True(phone.Shows(Phone.SamplePlayer));

        // Drawn in the order in which the screens were added, whatever the order in which they were first needed.
        var (login, pin) = (built["[login]"], built["[pin]"]);
        Assert.True(built["[welcome]"].Node.SiblingIndex < login.Node.SiblingIndex && login.Node.SiblingIndex < pin.Node.SiblingIndex);

        phone.Press(Key.Escape);
        phone.WaitForScreen("[welcome]");
        phone.Tap("login");
        phone.WaitForScreen("[login]");
        Assert.Same(login, built["[login]"]);
        Assert.Equal(4, built.Count);
    }

    [Fact]
    public void AScreenThatIsLeavingMaySendThePlayerOnAndOnlyThatScreenStays()
    {
        using var phone = Phone.Launch();
        phone.WaitUntil(() => phone.Screens.Contains("[welcome]"));
        Assert.Contains("[connecting]", phone.Screens);

        // Raised while both screens are up, the connecting one still leaving; neither may remain
        // beside the login screen.
        phone.Do(() => EventsService.OnUserLoggedFailed.Raise(""));
        phone.Advance(seconds: 1);

        Assert.Equal(["[login]"], phone.Screens);
    }

    [Fact]
    public void ASecondDialogShowsItsOwnTextsAndStopsInputBehindIt()
    {
        using var phone = Phone.AtWelcome();
        List<string> ran = [];

        phone.Do(() => EventsService.OnShowPopup.Raise(new PopupData("First", "One", () => ran.Add("first"))));
        phone.Do(() => EventsService.OnShowPopup.Raise(new PopupData("Second", "Two", () => ran.Add("second"))));
        phone.Do(() => EventsService.OnShowError.Raise(new ErrorData("No action", "")));
        phone.Advance(seconds: 1);
        Assert.True(phone.Shows("Second") && phone.Shows("Two") && !phone.Shows("First"));

        // The tap aims at a button of the welcome screen behind the dialogs. If it got through,
        // the welcome screen would not be the only one at the end.
        phone.TapText("ws_join");
        // The first Enter closes the error, which has no action, and the second reaches the popup.
        // The first popup's action never runs, since the second took its place.
        phone.Press(Key.Enter);
        Assert.Empty(ran);
        phone.Press(Key.Enter);

        Assert.Equal(["second"], ran);
        Assert.Equal(["[welcome]"], phone.Screens);
    }

    /// <summary>
    /// Looks before each of 25 frames, the starting moment included, so even a single blank frame
    /// fails. By then the slide must be over and only the given screen left.
    /// </summary>
    private static void AlwaysShowsAScreenUntil(Phone phone, string key)
    {
        for (var frame = 0; frame < 25; frame++, phone.Frame()) Assert.False(phone.IsBlank(), $"The window is blank {frame} frames on.");
        Assert.Equal([key], phone.Screens);
    }

    /// <summary>
    /// The square row has a ratio of 1, between the 0.70 and 1.33 of the two rows that expect a
    /// blend, and still expects a plain fit to the width.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0f)]
    [InlineData(2048, 1536, 0.66f)]
    [InlineData(1668, 2388, 0.6f)]
    [InlineData(900, 900, 0f)]
    public void ASlotFitsTheCanvasToTheWidthExceptOnATablet(int width, int height, float match)
    {
        using var phone = Phone.JoinedTo("1001");
        phone.Stage.Scaler.Display = new(width, height);

        phone.WaitForSlot("buzz");
        Assert.Equal(match, phone.Stage.Scaler.Match);

        // Leaving the slot must put the match back to 1, whatever value the slot had used.
        phone.Minimise();
        Assert.Equal(1, phone.Stage.Scaler.Match);
    }
}
