namespace Tavelo.App.Scenes;

/// <summary>The whole scene.</summary>
public static class TaveloApp
{
    /// <summary>
    /// Puts the app on a stage. Disposing the stage shuts it down. The first frame shows the background alone; the content,
    /// hidden until the services are announced, is put together after it.
    /// </summary>
    public static void Launch(Stage stage, AppSettings settings) => stage.Run(() =>
    {
        // The testers' bar takes a strip of its own above the app, so that it covers nothing that the screens show.
        var top = settings.TestData ? LogConsoleScene.TestDataHeight : 0;
        var (archery, background, content) = (Kit.Layer().Margined(top: top), Kit.Backdrop(), Kit.Layer().Margined(top: top));
        var layers = new Lazy<Layers>(() =>
        {
            var built = new Layers();
            CoreArea.Build(built, settings);
            AccountArea.Build(built);
            ContentArea.Build(built);
            ShowArea.Build(built);
            ToolsArea.Build(built, settings);
            built.Connect();
            built.Manage(new UIBackgroundManager(background.Node));
            archery.Add(built.Archery);
            content.Add(built.Root.Hidden());
            return built;
        });
        stage.Root.Add(Kit.Layer(archery, background, content)
            .With(new TaveloServicesInstaller(settings), new ContentManager { content = () => layers.Value.Root }));
    });
}
