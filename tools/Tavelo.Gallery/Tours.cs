/*
 * Plays scripted visits to the app on a headless phone and hands each stopping point to an album
 * as a captioned picture. A tour method asks the album function for its area, then gives
 * Album.Tour a launcher and a script; the album starts the phone, runs the script and disposes the
 * phone. Album.Step runs its actions first and takes the picture after them, so a step must end in
 * the state to be drawn, and the next one carries on from there. The live show has no fixed
 * script: Follow watches the phone frame by frame and schedules pictures and taps as slots and
 * phases appear.
 */
namespace Tavelo.Gallery;

/// <summary>The ways through the app along which the pictures are taken, each on a phone of its own.</summary>
internal sealed class Tours(string language, SKSizeI display, Func<string, Album> album)
{
    /// <summary>
    /// In seconds of the stage's clock. It bounds the loop in Follow, which returns without the
    /// closing picture if the show has not ended by then.
    /// </summary>
    private const double LongestShow = 420;

    /// <summary>A new device each time, so that no tour finds what another has stored.</summary>
    private PhoneSetup Setup => new() { Devices = new FakeDevices { Language = language } };

    public void StartUp()
    {
        var start = album("start");
        // Launched without waiting for the welcome screen, because Welcomed would already have
        // gone past the splash.
        start.Tour(Launch, phone =>
        {
            start.Step(phone, "Splash", () => phone.Advance(seconds: 1.2));
            start.Step(phone, "Welcome", () => phone.WaitForScreen("[welcome]"));
            start.Step(phone, "Log in", () =>
            {
                phone.Tap("login");
                phone.WaitForScreen("[login]");
            });
            start.Step(phone, "Log in, filled", () =>
            {
                // Typing starts without tapping a field first, and Tab moves on to the password.
                // The password is a wrong one so that the last step of this tour has an error to
                // draw.
                phone.Type(Phone.SamplePlayer);
                phone.Press(Key.Tab);
                phone.Type("wrong-password");
                phone.TapText("gl_acceptterms");
            });
            // The rule has to outlast the step, since the picture is taken only after the step's
            // actions. Disposing it at the end of the block lets the reply through.
            using (phone.Wire.Hold("login_player"))
            {
                start.Step(phone, "Connecting", () =>
                {
                    phone.Press(Key.Enter);
                    phone.Advance(seconds: 1);
                });
            }

            // The held reply is free by now; two seconds give it time to land and the error time
            // to show.
            start.Step(phone, "Error", () => phone.Advance(seconds: 2));
        });
        // The setting goes in with the setup at launch, so this picture needs a second phone. Its
        // step has no actions and draws the screen as Welcomed left it.
        start.Tour(() => Welcomed(Setup with { Settings = settings => settings with { TestData = true } }), phone =>
            start.Step(phone, "Welcome, test data"));
    }

    public void Account()
    {
        var account = album("account");
        account.Tour(() => Welcomed(Setup), phone =>
        {
            account.Step(phone, "Name", () =>
            {
                phone.TapText("gl_createaccount");
                phone.WaitForScreen("[register]");
                phone.Type("Lena");
            });
            account.Step(phone, "E-mail", () =>
            {
                phone.Press(Key.Enter);
                phone.WaitForScreen("[registermail]");
                // Left incomplete for the picture. The next step types the ending before it
                // presses Enter, so these two steps cannot be swapped or separated.
                phone.Type("lena@example");
                phone.Advance(seconds: 1);
            });
            account.Step(phone, "Password", () =>
            {
                phone.Type(".com");
                phone.Press(Key.Enter);
                phone.WaitForScreen("[registerpassword]");
                phone.Type(Accounts.Password);
                phone.Press(Key.Tab);
                // Only the first part of the repetition, so that the picture shows a mismatch; the
                // next step types the rest.
                phone.Type("Secret");
                phone.Advance(seconds: 1);
            });
            account.Step(phone, "Avatar", () =>
            {
                phone.Type("-42");
                phone.Press(Key.Enter);
                phone.WaitForScreen("[registeravatar]");
            });
            account.Step(phone, "Avatar list", () =>
            {
                phone.Tap("change avatar");
                phone.Advance(seconds: 1);
                phone.Tap("avatar 7");
            });
            account.Step(phone, "Consents", () =>
            {
                phone.TapText("gl_save");
                phone.Advance(seconds: 1);
                phone.Press(Key.Enter);
                phone.WaitForScreen("[registerterms]");
                // One consent is given here and the other in the next step, so the picture shows
                // the form half accepted.
                phone.TapText("rg_acceptprivacy");
            });
            account.Step(phone, "Profile created", () =>
            {
                phone.TapText("rg_acceptbases");
                phone.Press(Key.Enter);
                phone.WaitForScreen("[profilecreated]");
                phone.Advance(seconds: 1);
            });
        });

        account.Tour(() => AtHome(Setup), phone =>
        {
            account.Step(phone, "Profile", () =>
            {
                phone.Tap("profile");
                phone.WaitForScreen("[profile]");
                phone.Advance(seconds: 1);
            });
            // Pairs the row to tap with the screen it opens. Each pass has to end on the profile
            // again, where the next row is found.
            foreach (var (row, screen) in ((string, string)[])[("gl_username", "[edituser]"), ("pf_name", "[editname]"), ("pf_surname", "[editsurname]"),
                ("gl_email", "[editemail]"), ("gl_password", "[editpassword]"), ("pf_phone", "[editphone]")])
            {
                // Drops the three-character prefix of the row's key: "gl_username" becomes "Edit
                // username" and "pf_phone" becomes "Edit phone".
                account.Step(phone, $"Edit {row[3..]}", () =>
                {
                    phone.Tap(row);
                    phone.WaitForScreen(screen);
                });
                if (row == "pf_phone")
                {
                    account.Step(phone, "Prefixes", () =>
                    {
                        phone.Tap("prefix");
                        phone.Advance(seconds: 1);
                    });
                    account.Step(phone, "Verify phone", () =>
                    {
                        // Closes the list of prefixes, so that the number is typed into the edit
                        // screen beneath it.
                        phone.Press(Key.Escape);
                        phone.Advance(seconds: 1);
                        phone.Type("612345678");
                        phone.Press(Key.Enter);
                        phone.Advance(seconds: 2);
                    });
                    // Closes what confirming the number brought up; the Escape after this block
                    // then leaves the edit screen itself.
                    phone.Press(Key.Escape);
                    phone.Advance(seconds: 1);
                }

                // Outside any step, so a failure to get back is caught by Album.Tour and ends this
                // tour, instead of each later row failing in turn.
                phone.Press(Key.Escape);
                phone.WaitForScreen("[profile]");
            }

            // These rows have no screen name to wait for, so each gets a second to open and Escape
            // clears it away for the next.
            foreach (var (row, caption) in ((string, string)[])[("pf_sex", "Gender"), ("pf_nationality", "Nationality"), ("pf_birthdate", "Birthdate"), ("pf_delete", "Delete account")])
            {
                account.Step(phone, caption, () =>
                {
                    if (row == "pf_delete") phone.TapText(row);
                    else phone.Tap(row);
                    phone.Advance(seconds: 1);
                });
                phone.Press(Key.Escape);
                phone.Advance(seconds: 1);
            }

            account.Step(phone, "Contact", () =>
            {
                phone.TapText("pf_contact");
                phone.WaitForScreen("[contact]");
            });
        });
    }

    public void Content()
    {
        var content = album("content");
        content.Tour(() => AtHome(Setup with { Promotions = true }), phone =>
        {
            content.Step(phone, "Home, promotions", () => phone.Advance(seconds: 2));
        });
        // Uses Launch and not Welcomed, because the choice of theme comes before the welcome
        // screen, which is awaited only after a theme is tapped.
        content.Tour(() => Launch(Setup with { Settings = settings => settings with { Themes = true } }), phone =>
        {
            content.Step(phone, "Themes", () =>
            {
                phone.WaitUntil(() => phone.Shown<ThemeManager>().Any(manager => manager.optionsPanel.Active));
                phone.Advance(seconds: 2);
            });
            content.Step(phone, "Home, in a theme", () =>
            {
                phone.Tap("ocean");
                phone.WaitForScreen("[welcome]");
                phone.LogIn(Phone.SamplePlayer);
                phone.WaitForScreen("[home]");
                phone.Advance(seconds: 2);
            });
        });
        content.Tour(() => AtHome(Setup), phone =>
        {
            content.Step(phone, "Home", () => phone.Advance(seconds: 2));
            content.Step(phone, "Side menu", () =>
            {
                phone.Tap("menu");
                phone.Advance(seconds: 1);
            });
            // The menu is closed between the steps, so that its own picture shows it open and the
            // navigation can be tapped afterwards.
            phone.Press(Key.Escape);
            phone.Advance(seconds: 1);
            content.Step(phone, "Trailers", () =>
            {
                phone.Tap("nav trailers");
                phone.WaitForScreen("[trailers]");
                phone.Advance(seconds: 2);
            });
            content.Step(phone, "Prizes", () =>
            {
                phone.Tap("nav prizes");
                phone.WaitForScreen("[prizes]");
                phone.Advance(seconds: 2);
            });
            content.Step(phone, "Prize", () =>
            {
                phone.Tap("Large popcorn");
                phone.WaitForScreen("[prizedetail]");
                phone.Advance(seconds: 1);
            });
            content.Step(phone, "Redeem", () =>
            {
                // The same literal is tapped whatever the language, so it has to be found on the
                // phone in each of them.
                phone.Tap("Canjear premio");
                phone.Advance(seconds: 1);
            });
            content.Step(phone, "Code", () =>
            {
                phone.TapText("pz_showcode");
                phone.WaitUntil(() => phone.Shown<BarcodeGeneratedScreen>().Any());
                phone.Advance(seconds: 1);
            });
        });
    }

    /// <summary>The whole live show as a newcomer, a picture of each slot and phase the first time it comes.</summary>
    public void LiveShow()
    {
        // One tour fills both albums. A step's failure is noted in the album that draws it, but
        // one that ends the tour is noted in the show's.
        var (show, games) = (album("show"), album("games"));
        show.Tour(() => Welcomed(Setup), phone =>
        {
            show.Step(phone, "PIN", () =>
            {
                phone.Press(Key.Enter);
                phone.WaitForScreen("[pin]");
                // Half of the PIN, for the picture. The next step types the other two digits, and
                // the name screen follows without Enter.
                phone.Type("10");
            });
            show.Step(phone, "Your name", () =>
            {
                phone.Type("00");
                phone.WaitForScreen("[SoftEnterName]");
                phone.Type("Nora");
            });
            show.Step(phone, "Your avatar", () =>
            {
                phone.Press(Key.Enter);
                phone.WaitForScreen("[SoftEnterAvatar]");
            });
            phone.Press(Key.Enter);
            // Slots that are not listed count as games, so a new kind that is not a game has to be
            // added here. "end" is also what Follow asks for when it draws the picture after the
            // show.
            Follow(phone, slot => slot is "waiting" or "prewaiting" or "info" or "spot" or "trailer" or "extra" or "gameranking" or "ranking" or "end" ? show : games);
        });
    }

    public void Events()
    {
        var events = album("events");
        foreach (var pin in (string[])["3001", "3002", "3003"])
        {
            events.Tour(() => AtHome(Setup), phone =>
            {
                phone.EnterPin(pin);
                // Some events open with an advert and others go straight to the instructions, so
                // either text ends the wait and the branch below tells which it was.
                phone.WaitUntil(() => phone.ShowsText("ev_start") || phone.ShowsText("ad_skip"));
                if (phone.ShowsText("ad_skip"))
                {
                    events.Step(phone, $"{pin} advert", () => phone.Advance(seconds: 1));
                    phone.TapText("ad_skip");
                }

                events.Step(phone, $"{pin} how to play", () =>
                {
                    // A missing slot gives null, which is not equal to 0, so this waits both for
                    // the slot to exist and for it to stand at its place.
                    phone.WaitUntil(() => phone.ShowsText("ev_start") && phone.Slot?.Node.X == 0);
                    phone.Advance(seconds: 0.5);
                });
                phone.TapText("ev_start");
                // Kept so that the steps below ask about this very slot, even when the phone has
                // moved on to another.
                var game = phone.Slot!;
                // Each time counts from the previous picture, not from the start. With the half
                // second after each tap, the pictures come about 2, 8.5 and 29 seconds into the
                // game.
                foreach (var (at, caption) in ((double, string)[])[(1.5, "playing"), (6, "later"), (20, "near the end")])
                {
                    events.Step(phone, $"{pin} {caption}", () =>
                    {
                        phone.Advance(seconds: at);
                        // Skipped once the game is gone, so that the tap does not land on whatever
                        // has taken its place.
                        if (game.IsShown) phone.Tap(Point(0.5f, 0.7f));
                        phone.Advance(seconds: 0.5);
                    });
                }

                // The puzzle ends only when it is solved.
                if (pin == "3003") return;
                events.Step(phone, $"{pin} ranking", () =>
                {
                    phone.WaitUntil(() => phone.ShowsText("ev_ranking"), seconds: 120);

                    // The button comes while the result is on its way; a frame lets it land, so the ranking holds it.
                    phone.Frame();
                    phone.TapText("ev_ranking");
                    phone.Advance(seconds: 2);
                });
            });
        }
    }

    public void Tools()
    {
        var tools = album("tools");
        tools.Tour(() => Welcomed(Setup), phone =>
        {
            tools.Step(phone, "Environments and console", () =>
            {
                // This account is taken to the environments and not to the home screen, so AtHome
                // would wait for the wrong screen here.
                phone.LogIn(Phone.SampleDeveloper);
                phone.WaitForScreen("[environment]");
                phone.Advance(seconds: 1);
            });
            tools.Step(phone, "Console folded", () =>
            {
                // The same tap folds and unfolds the console, and its state carries over: folded
                // here, opened again on the home screen, and folded once more before the menu.
                // Adding or dropping one tap turns the later pictures round.
                phone.Tap("console");
                phone.Advance(seconds: 1);
            });
            tools.Step(phone, "Virtual users", () =>
            {
                phone.TapText("ev_virtual");
                phone.Advance(seconds: 1);
            });
            tools.Step(phone, "Home, console folded", () =>
            {
                phone.TapText("gl_continue");
                phone.WaitForScreen("[home]");
                phone.Advance(seconds: 2);
            });
            tools.Step(phone, "Home, console open", () =>
            {
                phone.Tap("console");
                phone.Advance(seconds: 1);
            });
            tools.Step(phone, "Side menu with the resets", () =>
            {
                phone.Tap("console");
                phone.Tap("menu");
                phone.Advance(seconds: 1);
            });
        });
    }

    /// <summary>Runs the show to its end, drawing each slot as it settles and each new phase, and the answers given.</summary>
    private void Follow(Phone phone, Func<string, Album> albumOf)
    {
        // Holds slot types as well as "type phase" pairs. What is in it is not scheduled again, so
        // a slot that returns later in the show gets no second picture.
        var seen = new HashSet<string>();
        // What is still to be done, at a time on the stage's clock. Slot picks the album and the
        // place to tap; Tap marks a touch instead of a picture.
        var due = new List<(double At, string Slot, string Caption, bool Tap)>();
        // The last slot seen, the index of the first phase not yet read, and whether any slot has
        // appeared at all.
        var (shown, phases, started) = ("", 0, false);
        for (var end = phone.Stage.Now + LongestShow; phone.Stage.Now < end; phone.Frame())
        {
            var slot = phone.Slot?.data.type;
            started |= slot is not null;
            // The show is over when a screen is up without a slot. Before the first slot that is
            // no sign of an end, and a gap between slots with no screen up is not one either.
            if (started && slot is null && phone.Screens.Any())
            {
                phone.Advance(seconds: 1.5);
                albumOf("end").Step(phone, "After the show");
                return;
            }

            if (slot is not null && slot != shown && seen.Add(slot)) due.Add((phone.Stage.Now + 1, slot, slot, false));
            shown = slot ?? shown;
            // The index outlives the frame, so each phase is read once, even when several arrive
            // within one frame.
            for (; phases < phone.Phases.Count; phases++)
            {
                var (type, phase) = phone.Phases[phases];
                if (!seen.Add($"{type} {phase}")) continue;
                // A phase that arrives before the slot's own picture replaces it. If "words"
                // appears at 10.0 its picture is due at 11.0; a phase at 10.4 cancels that and is
                // drawn at 11.2. Captions of phases contain more than the type, so they stay.
                due.RemoveAll(shot => shot.Caption == type);
                due.Add((phone.Stage.Now + 0.8, type, $"{type} {phase}", false));
                // The tap comes 0.7 seconds after the phase's own picture is due, so that one
                // still shows the question unanswered.
                if (phase is "game" or "question" or "survey" or "vote") due.Add((phone.Stage.Now + 1.5, type, $"{type} answered", true));
            }

            // Copied to a list because the body removes from and adds to the one being read. What
            // it adds is looked at from the next frame on.
            foreach (var shot in due.Where(shot => shot.At <= phone.Stage.Now).ToList())
            {
                due.Remove(shot);
                if (shot.Tap)
                {
                    // A quarter of the way across for "words" and "vote", in the middle for the
                    // rest: at a width of 438 that is 109.5 or 219.
                    phone.Tap(Point(shot.Slot is "words" or "vote" ? 0.25f : 0.5f, 0.72f));
                    // Queued again as a picture, which gives the answer a second to show: about
                    // 2.5 seconds after the phase began.
                    due.Add((phone.Stage.Now + 1, shot.Slot, shot.Caption, false));
                }
                else albumOf(shot.Slot).Step(phone, shot.Caption);
            }
        }
    }

    /// <summary>
    /// Turns fractions of the display into its coordinates, so a tap hits the same relative spot on
    /// both shapes: (0.5, 0.7) is (219, 630) at 438 by 900 and (337.5, 630) at 675 by 900.
    /// </summary>
    private Vector2 Point(float x, float y) => new(display.Width * x, display.Height * y);

    private Phone Launch() => Launch(Setup);

    private Phone Launch(PhoneSetup chosen)
    {
        var phone = Phone.Launch(chosen);
        // Set before any caller waits, taps or draws, since Point reckons with this same size.
        phone.Stage.Scaler.Display = display;
        return phone;
    }

    /// <summary>
    /// The wait runs inside the launcher that Album.Tour calls, so a welcome screen that never
    /// comes is noted as a failure of the tour.
    /// </summary>
    private Phone Welcomed(PhoneSetup chosen) => Launch(chosen).Then(phone => phone.WaitForScreen("[welcome]"));

    /// <summary>
    /// Logging in starts from the welcome screen, hence the detour through Welcomed.
    /// </summary>
    private Phone AtHome(PhoneSetup chosen) => Welcomed(chosen).Then(phone =>
    {
        phone.LogIn(Phone.SamplePlayer);
        phone.WaitForScreen("[home]");
    });
}
