namespace Tavelo.App.Scenes;

public static class EnvironmentScene
{
    private static readonly string[] Environments = ["dev", "test", "prod"];

    public static SelectEnvironmentScreen Build()
    {
        var (first, last) = (NumberField("first"), NumberField("last"));
        var (simulator, create) = (Kit.CheckBox("ev_virtual"), Kit.CheckBox("ev_create"));
        var (save, saved) = (Kit.SecondButton("gl_save"), Kit.Caption().Left());
        var panel = Kit.Column(
            Kit.Row(Kit.Column(Sizes.SmallGap, Kit.Caption("ev_first").Left(), first), Kit.Column(Sizes.SmallGap, Kit.Caption("ev_last").Left(), last)),
            create,
            save,
            saved);
        var screen = new SelectEnvironmentScreen
        {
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
            Kit.Spacer(),
            Kit.Card(simulator, panel),
            Kit.Row(Environments.Select(name => EnvironmentButton(screen, name))),
            Kit.MainButton("gl_continue", screen.Continue));
    }

    /// <summary>A field that stands out from the card it lies on.</summary>
    private static TextField NumberField(string name) => Kit.Field(limit: 11).Named(name).Change(node => node.Get<Box>()!.Color = Palette.Glass);

    private static Button EnvironmentButton(SelectEnvironmentScreen screen, string name)
    {
        var button = Kit.SecondButton(null, () => screen.SelectEnviro(name));
        button.Label.Saying(name);
        return button;
    }
}
