/*
 * Tests the home screen: where news cards lead, which cards are locked, when the feed is fetched
 * again, the language menu, and popups that come from notifications and pushes. AtHomeWith puts
 * its own cards and registration level into each feed reply, then logs in the sample player. Taps
 * are judged by the screen they reach, the requests on the wire and what the fake devices were
 * asked to open or play. Some tests hold replies back to fix the order in which requests and
 * answers meet.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Tavelo.App.Scenes;

namespace Tavelo.App.Tests;

public sealed class HomeTests
{
    /// <summary>
    /// A link in brackets names a screen, and one with an ampersand gives an id. An unknown screen,
    /// video or unreadable id stays at home, while an unknown prize falls back to the list. The
    /// third value may also be video or show, which are no screens but select the check below. The
    /// last is the link expected to open outside the app, or null for none.
    /// </summary>
    [Theory]
    [InlineData("new", "[prizes]", "[prizes]", null)]
    [InlineData("new", "[nowhere]", "[home]", null)]
    [InlineData("new", "&101", "video", null)]
    [InlineData("trailer", "&999", "[home]", null)]
    [InlineData("new", "&seven", "[home]", null)]
    [InlineData("prize", "&11", "[prizedetail]", null)]
    [InlineData("prize", "&404", "[prizes]", null)]
    [InlineData("prize", "https://example.com/prize", "[home]", null)]
    [InlineData("new", "https://example.com/offer?for=<deviceId>", "[home]", "https://example.com/offer?for={device}")]
    [InlineData("new", "file:///etc/passwd", "[home]", null)]
    [InlineData("new", "/help/offer", "[home]", null)]
    [InlineData("new", "", "[home]", null)]
    [InlineData("VOTE", "[prizes]", "show", null)]
    public void ANewsItemFollowsItsLinkByItsType(string type, string link, string lands, string? opened)
    {
        using var phone = AtHomeWith(News(type, link));

        phone.Tap("Tap me");
        // Also leaves time for an unwanted screen or link to turn up in the cases that must stay
        // at home.
        phone.Advance(1.5);

        if (lands == "video") Assert.Single(phone.Devices.PlayedVideos);
        else if (lands == "show") Assert.Equal("2000", (string?)phone.Wire.Sent("show_player_pin").Single()["session_pin"]);
        else phone.WaitForScreen(lands);
        Assert.Equal(opened is null ? [] : [WithDevice(opened, phone)], phone.Devices.OpenedLinks);
    }

    [Fact]
    public void ASingleUseCardGoesAwayAfterItsFirstTapAndAQrItemAsksForTheScanner()
    {
        var single = News("new", "");
        single["singleUse"] = true;
        var qr = News("game", "", title: "Scan me");
        (qr["qr"], qr["pin"]) = (true, "7");
        using var phone = AtHomeWith(single, qr);
        // Listens on the event hub in place of a real scanner and gathers the pins that it is
        // asked for.
        List<string> scanned = [];
        phone.Stage.Lifetime.Listen(EventsService.OnOpenScanner, scanned.Add);

        phone.Tap("Tap me");
        phone.Tap("Scan me");

        Assert.False(phone.Shows("Tap me"));
        // The pin 7 arrives filled up to four digits.
        Assert.Equal(["0007"], scanned);
    }

    /// <summary>
    /// A card of type new is locked at levels 0 and 1 and opens at 2, whereas a game is still
    /// locked at 2 and opens at 3. At level 0 the button leads to registration. A null button means
    /// that no lock is expected.
    /// </summary>
    [Theory]
    [InlineData(0, "new", "pe_registernowbutton", "[register]")]
    [InlineData(1, "new", "gl_gotit", "[home]")]
    [InlineData(1, "game", "pe_completeprofilelockbtn", "[profile]")]
    [InlineData(2, "game", "pe_completeprofilelockbtn", "[profile]")]
    [InlineData(2, "new", null, "[prizes]")]
    [InlineData(3, "game", null, "show")]
    public void ALockCoversACardUntilThePlayersLevelIsAboveItsOwn(int level, string type, string? button, string lands)
    {
        using var phone = AtHomeWith(level, News(type, "[prizes]"));

        phone.Tap("Tap me");

        if (button is not null)
        {
            phone.WaitForText(button);
            // The lock has to appear over home, before the card's own target opens; Enter then
            // presses its button.
            Assert.True(phone.Screens.SequenceEqual(["[home]"]));
            phone.Press(Key.Enter);
        }

        if (lands == "show") phone.WaitUntil(() => phone.Wire.Sent("show_player_pin").Count == 1);
        else phone.WaitForScreen(lands);
    }

    [Theory]
    [InlineData("[prizes]", "[prizes]")]
    [InlineData("[nowhere]", "[home]")]
    public void ANotificationThatLaunchedTheAppOpensItsScreenOnce(string screen, string lands)
    {
        using var phone = Phone.AtWelcome(new PhoneSetup { Devices = new FakeDevices { LaunchScreen = screen } });
        phone.LogIn(Phone.SamplePlayer);

        phone.WaitForScreen(lands);
        phone.Tap("nav home");
        phone.WaitForScreen("[home]");
        // Gives a stored request the time to open its screen a second time, which must not happen,
        // even for a screen that does not exist.
        phone.Advance(1);

        Assert.True(phone.Screens.SequenceEqual(["[home]"]));
        Assert.False(Services.Keys.Exist(KeysService.openScreenFromNotification));
    }

    [Fact]
    public void ComingBackFromThePrizesRefreshesTheFeedAtMostEveryThirtySeconds()
    {
        using var phone = Phone.AtHome();
        phone.WaitFor("Space quiz");
        // Later counts are compared with this one, since entering home has already asked for the
        // feed.
        var refreshes = phone.Wire.Sent("update_home_info").Count;

        void VisitPrizes(double seconds)
        {
            phone.Tap("nav prizes");
            phone.WaitForScreen("[prizes]");
            phone.Advance(seconds);
            phone.Tap("nav home");
            phone.WaitForScreen("[home]");
        }

        // After 20 seconds the feed is too recent to fetch again. That visit must not restart the
        // count, because the 10 seconds of the next one are enough only when added to it.
        VisitPrizes(20);
        Assert.Equal(refreshes, phone.Wire.Sent("update_home_info").Count);
        Assert.True(phone.Shows("Space quiz"));

        VisitPrizes(10);
        Assert.Equal(refreshes + 1, phone.Wire.Sent("update_home_info").Count);
        phone.WaitFor("Space quiz");
    }

    [Fact]
    public void AFeedLeftBeforeItCameIsAskedForAgainAndTwoRepliesGiveOneSetOfCards()
    {
        using var phone = Phone.AtWelcome();
        // Keeps the first reply back until home has been left, so it arrives with no home screen
        // to show it.
        var held = phone.Wire.Hold("update_home_info");
        phone.LogIn(Phone.SamplePlayer);
        phone.WaitForScreen("[home]");
        phone.Tap("nav prizes");
        phone.WaitForScreen("[prizes]");
        held.Dispose();
        phone.Advance(1);

        held = phone.Wire.Hold("update_home_info");
        phone.Tap("nav home");
        phone.WaitForScreen("[home]");
        phone.Tap("menu");
        phone.Tap("de");
        // One request came from the login, one from the return to home and one from the change of
        // language. The last two are both held and are answered together.
        phone.WaitUntil(() => phone.Wire.Sent("update_home_info").Count == 3);
        held.Dispose();
        phone.WaitFor("Space quiz");
        phone.Advance(1);

        Assert.Single(phone.Texts, text => text == "Space quiz");
    }

    [Fact]
    public void ALanguageChosenInTheMenuChangesEveryTextAtOnceIsMarkedSavedAndKept()
    {
        using var phone = Phone.AtHome();
        phone.Tap("menu");
        phone.Advance(1);
        Assert.Equal((Palette.Action, Palette.SecondaryText), (ColorOf("en"), ColorOf("de")));

        phone.Tap("de");
        phone.Advance(1);

        // The menu and the greeting behind it change without being opened again.
        Assert.True(phone.Shows("Kontakt") && phone.Shows("Hallo, Marta"));
        Assert.Equal((Palette.SecondaryText, Palette.Action), (ColorOf("en"), ColorOf("de")));
        var sent = Assert.Single(phone.Wire.Sent("update_profile_value"));
        Assert.Equal(("lang", "de"), ((string?)sent["field"], (string?)sent["value"]));

        using var again = phone.Relaunch();
        again.WaitForScreen("[home]");
        Assert.True(again.Shows("Hallo, Marta"));

        // The language codes label the rows, and the first label in a row's tree carries the
        // colour that marks the choice.
        SKColor ColorOf(string code) => phone.Find(code).ActiveTree().Select(node => node.Get<Label>()).OfType<Label>().First().Color;
    }

    [Fact]
    public void OnATabletTheMenuComesInFromTheWindowsEdgeAndNotFromTheCentredScreens()
    {
        using var phone = Phone.AtHome(new PhoneSetup { ComparesDrawings = true });
        phone.Stage.Scaler.Display = new(1536, 2048);
        phone.Frame();
        // Proves that the screens really are inset on this display; otherwise a menu at 0 would
        // say nothing about the window's edge.
        Assert.True(phone.Find("menu").DisplayBounds.Left > 200);

        phone.Tap("menu");
        phone.Advance(1);

        Assert.Equal(0, phone.Shown<SideMenuScreen>().Single().menu.DisplayBounds.Left, 0.5f);
    }

    [Fact]
    public void APushShowsItsOwnPictureAndButtonOrElseTheScenesAndIsReportedOnce()
    {
        using var phone = Phone.AtHome(new PhoneSetup { Promotions = true });
        phone.WaitFor("New trailers, Marta!");
        Assert.True(phone.Shows("Show me"));
        var popup = phone.Shown<InternalPushEntity>().Single();
        Assert.NotNull(popup.image.Picture);

        // This push has only a title, so the picture of the one before must be cleared and the
        // button must fall back to the scene's text.
        phone.Do(() => EventsService.OnInternalPushLoaded.Raise(new PushData { title = "Plain" }));
        phone.Advance(1);

        Assert.Null(popup.image.Picture);
        Assert.True(phone.Shows("Plain") && phone.ShowsText("gl_gotit"));
        Assert.Single(phone.Wire.Sent("popup_showed"), sent => (string?)sent["type"] == "push" && (string?)sent["id"] == "7");
    }

    /// <summary>
    /// The text colour is unreadable on purpose, so the tests that use these cards also need the
    /// app to cope with it. The pin is the one that a show is joined with.
    /// </summary>
    internal static JsonObject News(string type, string link, string title = "Tap me") => new()
    {
        ["id"] = 1,
        ["type"] = type,
        ["title"] = title,
        ["message"] = "",
        ["textColor"] = "not a colour",
        ["image"] = "",
        ["pin"] = "2000",
        ["link"] = link,
        ["singleUse"] = false,
        ["qr"] = false,
    };

    /// <summary>
    /// Level 3 is high enough that no lock covers the cards used here.
    /// </summary>
    internal static Phone AtHomeWith(params JsonObject[] news) => AtHomeWith(3, news);

    /// <summary>The sample player at home, with these news items only, at a registration level.</summary>
    internal static Phone AtHomeWith(int level, params JsonObject[] news)
    {
        var phone = Phone.AtWelcome();
        // The rule stays for the life of the phone, so a refresh brings the same cards and level
        // again.
        phone.Wire.Edit("update_home_info", reply =>
        {
            // A JSON node can have only one parent, so adding the same items to a second reply
            // would throw. Each reply gets its own copies.
            reply["news"] = new JsonArray([.. news.Select(item => item.DeepClone())]);
            reply["alerts"] = new JsonArray();
            reply["registered"] = level;
        });
        phone.LogIn(Phone.SamplePlayer);
        phone.WaitForScreen("[home]");
        // Waits for the first card, so at least one item must be given.
        phone.WaitFor(((string?)news[0]["title"])!);
        return phone;
    }

    /// <summary>
    /// The id is escaped because it stands in the query of the link, and it is known only once the
    /// phone runs. The test data therefore holds a marker in its place.
    /// </summary>
    private static string WithDevice(string link, Phone phone) => link.Replace("{device}", Uri.EscapeDataString(Services.Keys.DeviceId));
}
