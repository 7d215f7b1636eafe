/*
 * Tests where the pointer and the keyboard go when nodes overlap, are covered, disabled or hidden.
 * Buttons made by NotingButton write their name into Notes when clicked, and some tests add states
 * or focus names to the same list. AssertNoted then compares the list in order and leaves it empty
 * for the next round. Input comes through Rig, or straight from Stage.Pointer where press and
 * release must be told apart.
 */
namespace Tavelo.Engine.Tests;

public sealed class InputTests : StageTests
{
    private static readonly Vector2 Inside = new(50, 50), Outside = new(300, 300);

    [Fact]
    public void The_topmost_shown_node_that_catches_touches_takes_the_pointer()
    {
        Show(NotingButton("under", Area(0, 0, 100, 100)));
        var over = Show(NotingButton("over", Area(0, 0, 100, 100)));
        // Lies on top of both buttons but does not catch touches, so it must let them through.
        Show(new Box().On(new Node().Filling()));

        Rig.Tap(Inside);
        AssertNoted("over");

        // Disabled, the button still catches the tap, and nothing beneath it is clicked. Only
        // hiding it, further down, frees the one under it.
        over.Enabled = false;
        Rig.Tap(Inside);
        AssertNoted();

        over.Active = false;
        Rig.Tap(Inside);
        AssertNoted("under");
    }

    [Fact]
    public void A_button_follows_the_pointer_and_is_clicked_only_where_it_was_pressed()
    {
        var button = Show(NotingButton("click", Area(0, 0, 100, 100)));
        Action<Vector2> move = Stage.Pointer.Move, press = Stage.Pointer.Press, release = Stage.Pointer.Release;
        (Action<Vector2> Action, Vector2 At)[] steps =
        [
            (move, Inside), (press, Inside), (move, Outside), (move, Inside), (release, Inside),
            (press, Inside), (release, Outside),
            (press, Outside), (release, Inside),
        ];

        // Notes the state after each step. A click is noted during the release, hence before the
        // state that follows it: nine steps and one click make ten notes. Coming back inside while
        // still pressed shows Pressed again, but a press that began outside never clicks.
        foreach (var (action, at) in steps)
        {
            action(at);
            Notes.Add($"{button.State}");
        }

        AssertNoted("Hovered", "Pressed", "Normal", "Pressed", "click", "Hovered", "Pressed", "Normal", "Normal", "Hovered");
    }

    [Fact]
    public void A_cover_stops_the_pointer_and_the_keyboard_until_it_goes()
    {
        var field = Show(new TextField().On(Area(0, 200, 400, 100)));
        Show(NotingButton("main", Area(0, 0, 100, 100), Key.Enter));
        Show(NotingButton("back", Area(100, 0, 100, 100), Key.Escape));
        // Pressed before the cover opens and released after, so the click begun on the main button
        // must be lost.
        Stage.Pointer.Press(Inside);
        var cover = Show(new Node(NotingButton("popup", new Node().Sized(50), Key.Enter)) { IsCover = true }.Filling());
        Stage.Pointer.Release(Inside);

        TryEverything("covered");
        // The popup's button is the only one within reach, so a second Tab comes round to it
        // again. Enter gave the first note and Space gives the second.
        Rig.Press(Key.Tab);
        Rig.Press(Key.Tab);
        Rig.Press(Key.Space);
        AssertNoted("popup", "popup");

        cover.Active = false;
        TryEverything("free");
        AssertNoted("main", "main", "back");
        // The text typed under the cover is absent, so it was dropped and not kept for later.
        Assert.Equal("free", field.Text);

        void TryEverything(string text)
        {
            Rig.Type(text);
            Rig.Tap(Inside);
            Rig.Press(Key.Enter);
            Rig.Press(Key.Escape);
        }
    }

    [Fact]
    public void A_screen_that_takes_no_input_hears_nothing()
    {
        var screen = Show(new Node(NotingButton("main", Area(0, 0, 100, 100), Key.Enter)).Filling());

        // The node stays visible; only its input is off, for the pointer and for keys alike.
        screen.TakesInput = false;
        Rig.Tap(Inside);
        Rig.Press(Key.Enter);

        AssertNoted();
    }

    [Fact]
    public void Enter_does_not_fall_through_a_disabled_main_button()
    {
        Show(NotingButton("behind", new Node(), Key.Enter));
        // Shown last and so in front. It keeps Enter to itself even though it is disabled.
        Show(NotingButton("main", new Node(), Key.Enter)).Enabled = false;

        Rig.Press(Key.Enter);

        AssertNoted();
    }

    [Fact]
    public void The_first_field_has_the_focus_and_tab_goes_round_fields_then_enabled_buttons()
    {
        var disabled = NotingButton("disabled", new Node());
        disabled.Enabled = false;
        // The back button comes first in the tree but after the fields in the round. The hidden
        // field and the disabled button are passed over, leaving name, password, back.
        Show(new Node(NotingButton("back", new Node()), Field("name"), Field("hidden").Hidden(), Field("password"), disabled));
        Rig.Frame();
        NoteFocus();

        // Three steps forward reach password, back and name again; one step backwards from name
        // wraps round to back.
        foreach (var backwards in new[] { false, false, false, true })
        {
            Rig.Press(Key.Tab, shift: backwards);
            NoteFocus();
        }

        AssertNoted("name", "password", "back", "name", "back");
    }

    [Fact]
    public void The_focus_stays_while_a_screen_changes_and_moves_when_another_opens()
    {
        var screen = Show(new Node(Field("name"), Field("password")));
        Rig.Press(Key.Tab);
        // Adding a node must not send the focus back to the first field.
        screen.Add(new Label { Text = "Wrong password" }.On(new Node()));
        Rig.Frame();
        NoteFocus();

        screen.Active = false;
        Show(Field("code"));
        Rig.Frame();
        NoteFocus();

        AssertNoted("password", "code");
    }

    private static TextField Field(string name) => new TextField().On(new Node().Named(name));

    /// <summary>
    /// Having no focus is noted as a word of its own, so that it shows up in a failed comparison.
    /// </summary>
    private void NoteFocus() => Notes.Add(Stage.Keyboard.Focused?.Node.Name ?? "nothing");
}
