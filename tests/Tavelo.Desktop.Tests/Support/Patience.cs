/*
 * Polls a condition until it holds, and fails the test after a minute.
 */
using System.Diagnostics;

namespace Tavelo.Desktop.Tests;

/// <summary>Waiting on other processes, which keep their own time.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var waited = Stopwatch.StartNew();
        // The condition is tried before the time, so one that already holds returns without
        // sleeping.
        while (!condition())
        {
            if (waited.Elapsed > Limit) Assert.Fail(failure());
            Thread.Sleep(20);
        }
    }
}
