/*
 * Feeds window events and opened links to Background in a given order, then asks once whether the
 * player counts as away. Time comes from a fake clock, so a minute passes without waiting.
 */
using Microsoft.Extensions.Time.Testing;
using static SDL.SDL_EventType;

namespace Tavelo.Desktop.Tests;

public sealed class BackgroundTests
{
    /// <summary>
    /// Losing focus counts only soon after a link was opened. Restoring the window undoes a
    /// minimise but not a link, which lasts until focus returns; that return also uses the link up,
    /// so a later blur means nothing.
    /// </summary>
    [Theory]
    [InlineData("minimise", true)]
    [InlineData("minimise restore", false)]
    [InlineData("blur", false)]
    [InlineData("link", false)]
    [InlineData("link blur", true)]
    [InlineData("link blur minimise restore", true)]
    [InlineData("link blur focus", false)]
    [InlineData("link blur focus blur", false)]
    [InlineData("link minute blur", false)]
    public void The_player_is_away_while_minimised_or_in_a_link(string steps, bool away)
    {
        var clock = new FakeTimeProvider();
        var background = new Background(clock);

        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "link": background.LinkOpened(); break;
                case "minute": clock.Advance(TimeSpan.FromMinutes(1)); break;
                case "minimise": background.Follow(SDL_EVENT_WINDOW_MINIMIZED); break;
                case "restore": background.Follow(SDL_EVENT_WINDOW_RESTORED); break;
                case "blur": background.Follow(SDL_EVENT_WINDOW_FOCUS_LOST); break;
                case "focus": background.Follow(SDL_EVENT_WINDOW_FOCUS_GAINED); break;
            }
        }

        Assert.Equal(away, background.IsAway);
    }
}
