/*
 * Registers the user simulator, the log console, the testers' bar and the environment screen with
 * the app's layers.
 */
namespace Tavelo.App.Scenes;

/// <summary>What developer accounts and testers get.</summary>
public static class ToolsArea
{
    public static void Build(Layers layers, AppSettings settings)
    {
        layers.Manage(new UsersSimulatorManager { password = settings.TestAccount.Password, emailDomain = settings.TestEmailDomain });
        layers.Manage(new LogManager { logger = layers.LogConsole.Add(LogConsoleScene.Build()).Node });
        // Built either way but active only with test data, the setting by which TaveloApp reserves
        // its strip.
        layers.LogConsole.Add(LogConsoleScene.TestData(settings.TestAccount)).Active = settings.TestData;
        layers.AddScreen("[environment]", EnvironmentScene.Build, "[home]", "[welcome]");
    }
}
