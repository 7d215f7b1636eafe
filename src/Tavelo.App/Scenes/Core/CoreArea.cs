/*
 * Registers the managers that serve the whole app, then the first screen. That screen must be
 * added under its name before it can be fetched, and the theme choice is built around it only when
 * the settings turn themes on.
 */
namespace Tavelo.App.Scenes;

/// <summary>The start-up road and the dialogs that every area uses.</summary>
public static class CoreArea
{
    public static void Build(Layers layers, AppSettings settings)
    {
        layers.Manage(new CanvasScalerEntity());
        layers.Manage(new PushNotificationsManager());
        var session = layers.Manage(new AppSessionManager { themeActive = settings.Themes });
        layers.Manage(new AppBackgroundManager());
        layers.Manage(new PopupManager(layers.Popup.Add(Dialogs.Popup())));
        layers.Manage(new ErrorManager(layers.Error.Add(Dialogs.Error())));

        layers.AddScreen("[connecting]", ConnectingScene.Build, "[welcome]", "[home]", "[environment]");
        var connecting = layers.Screen("[connecting]");
        // Kit.Screen hands screens over hidden, so the first one is switched on here.
        connecting.Active = true;
        if (settings.Themes) session.Node.Attach(ThemeScene.Build(layers.Panels, connecting.Node, settings.ThemeOptions));
    }
}
