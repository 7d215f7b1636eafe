namespace Tavelo.App.Scenes;

/// <summary>The whole scene.</summary>
public static class TaveloApp
{
    /// <summary>Puts the app on a stage. Disposing the stage shuts it down.</summary>
    public static void Launch(Stage stage, AppSettings settings) => stage.Run(() =>
    {
        var layers = new Layers();
        CoreArea.Build(layers, settings);
        AccountArea.Build(layers);
        ContentArea.Build(layers);
        ShowArea.Build(layers);
        ToolsArea.Build(layers, settings);
        layers.Connect();

        var background = Kit.Backdrop();
        layers.Manage(new UIBackgroundManager(background.Node));
        stage.Root.Add(Kit.Layer(layers.Archery, background, layers.Root.Hidden())
            .With(new TaveloServicesInstaller(settings), new ContentManager { content = layers.Root }));
    });
}
