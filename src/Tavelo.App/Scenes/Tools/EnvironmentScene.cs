/*
 * Lays out the screen on which a server environment is picked and a range of virtual users is set
 * up. Build creates the input controls and marks first, hands them to a SelectEnvironmentScreen,
 * then wires their events to it and places them on the page. The table of environments drives the
 * buttons and the marks alike, so a new entry there yields both.
 */
namespace Tavelo.App.Scenes;

public static class EnvironmentScene
{
    private const float Mark = 136;

    /// <summary>Each environment, with what it is and how it looks.</summary>
    private static readonly EnvironmentEntry[] Environments =
    [
        new("dev", "ev_about_dev", Icons.Pencil, Palette.Violet),
        new("test", "ev_about_test", Icons.Eye, Palette.Teal),
        new("prod", "ev_about_prod", Icons.Globe, Palette.Pink),
    ];

    public static SelectEnvironmentScreen Build()
    {
        var (first, last) = (NumberField("first"), NumberField("last"));
        var (simulator, create) = (Kit.CheckBox("ev_virtual"), Kit.CheckBox("ev_create"));
        // The caption starts without text and is given to the screen as savedUsers.
        var (save, saved) = (Kit.SecondButton("gl_save"), Kit.Caption().Left());
        var panel = Kit.Column(
            Kit.Row(Kit.Column(Sizes.SmallGap, Kit.Caption("ev_first").Left(), first), Kit.Column(Sizes.SmallGap, Kit.Caption("ev_last").Left(), last)),
            create,
            save,
            saved);
        // Keyed by environment name, so two entries with the same name would throw here.
        var marks = Environments.ToDictionary(environment => environment.Name, _ => Kit.Icon(Icons.Check).Colored(Palette.Action).Hidden());
        var screen = new SelectEnvironmentScreen
        {
            inUse = marks.ToDictionary(mark => mark.Key, mark => mark.Value.Node),
            currentEnviro = Kit.Body().Left(),
            initUsers = first,
            totalUsers = last,
            create = create,
            activateVirtualUsers = simulator,
            virtualPanel = panel.Hidden(),
            savedUsers = saved,
        };
        simulator.Switched += screen.ShowVirtualMenu;
        save.Clicked += screen.SaveVirtualUsers;

        return Kit.Page(screen, title: "ev_title", back: null,
            Kit.Title("ev_heading").Left(),
            screen.currentEnviro,

            // In the middle, below where the open console lies.
            Kit.Spacer(),
            Kit.Card(Environments.Select(environment => EnvironmentButton(screen, environment, marks[environment.Name]))),
            Kit.Spacer(),
            Kit.Card(simulator, panel),
            Kit.MainButton("gl_continue", screen.Continue));
    }

    /// <summary>A field that stands out from the card it lies on.</summary>
    private static TextField NumberField(string name) => Kit.Field(limit: 11).Named(name).Change(node => node.Get<Box>()!.Color = Palette.Glass);

    /// <summary>An environment's name and what it is for, marked while it is in use.</summary>
    private static Button EnvironmentButton(SelectEnvironmentScreen screen, EnvironmentEntry environment, Image inUse)
    {
        var about = Kit.Column(0, Kit.Strong().Saying(environment.Name).Left(), Kit.Caption(environment.About).Left().Lines(2));
        var face = Kit.Row(Sizes.Gap, Kit.Emblem(environment.Icon, environment.Color, Mark), about, inUse)
            .Padded(Sizes.SmallGap, Sizes.SmallGap).Change(node => node.MinHeight = Sizes.Button);
        // Passes the name itself, which is also the key of the mark in inUse; the two must stay
        // equal.
        return Kit.Tappable(face, () => screen.SelectEnviro(environment.Name), Sizes.SmallCorner);
    }

    /// <summary>
    /// About is a text key, such as "ev_about_dev", whereas Name is shown as it stands.
    /// </summary>
    private sealed record EnvironmentEntry(string Name, string About, Picture Icon, SKColor Color);
}
