namespace Tavelo.App.Scenes;

public static class TaveloApp
{
    /// <summary>Puts the app on a stage. Disposing the stage shuts it down.</summary>
    public static void Launch(Stage stage, AppSettings settings) => stage.Run(() =>
        stage.Root.Add(new Label { Text = settings.Host.ToString() }.On(new Node()).With(new RotateItem())));
}
