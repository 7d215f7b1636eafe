/*
 * Builds a new screen whose callback runs its own DoTransitionBack(0).
 */
namespace Tavelo.App.Scenes;

public static class Pending
{
    public static TaveloScreen Screen()
    {
        var screen = new TaveloScreen();
        return Kit.Page(screen, null, () => screen.DoTransitionBack(0));
    }
}
