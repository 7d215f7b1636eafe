using System.Diagnostics;

namespace Tavelo.Desktop;

/// <summary>What a <see cref="FrameLoop"/> drives.</summary>
public interface IFrameClient
{
    void Handle(in SDL_Event e);

    /// <summary>One frame; true if it drew.</summary>
    bool Frame();
}

/// <summary>Sixty frames a second, asleep in between.</summary>
public static class FrameLoop
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Runs until the window is closed or the token is cancelled.</summary>
    public static unsafe void Run(IFrameClient client, CancellationToken quit)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!quit.IsCancellationRequested)
        {
            var drew = client.Frame();

            // Late frames are not made up for, and one that input brought forward sets the pace from there.
            var now = clock.Elapsed;
            due = now < due || now > due + 2 * Period ? now + Period : due + Period;

            // While the picture is still, input is answered at once; while it moves, frames keep their pace.
            var woken = false;
            SDL_Event e;
            while (SDL_WaitEventTimeout(&e, woken ? 0 : Math.Max(0, (int)Math.Ceiling((due - clock.Elapsed).TotalMilliseconds))))
            {
                if (e.Type == SDL_EventType.SDL_EVENT_QUIT) return;
                client.Handle(e);
                woken |= !drew && e.Type != SDL_EventType.SDL_EVENT_MOUSE_MOTION;
            }
        }
    }
}
