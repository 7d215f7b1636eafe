using System.Globalization;
using System.Text.Json.Nodes;

namespace Tavelo.App.Tests;

public sealed class EventQuizTests
{
    [Fact]
    public void TheQuizIsPlayedToItsLastAnswerAndItsAnswersAreSentOnce()
    {
        using var phone = Events.Open("3001");

        // The tap on Start has a frame of its own.
        phone.Advance(seconds: 1.22);
        phone.Tap("Saturn");

        // Covered by the mark for a second, the answers take no more taps.
        phone.Tap("Venus");
        phone.Advance(seconds: 0.96);
        foreach (var answer in (string[])["A planet", "The Moon", "The Milky Way", "Eight"]) Events.Answer(phone, answer);

        phone.WaitForText("ev_ranking");
        phone.Frame();
        var sent = Assert.Single(phone.Wire.Sent("buzz_over_event"));
        Assert.Equal(
            """[{"correct":true,"time":"1.2400"},{"correct":false,"time":"0.0000"},{"correct":true,"time":"0.0000"},{"correct":true,"time":"0.0000"},{"correct":true,"time":"0.0000"}]""",
            sent["answersData"]!.ToJsonString());
        Assert.Equal(("3001", "3001"), ((string?)sent["session_pin"], (string?)sent["session_id"]));
        Assert.Equal(Services.Keys.DeviceId, (string?)sent["device"]);
        Assert.Equal(876 + 3000, phone.Venue.EventResults.Single().Score);
        Assert.Equal(5, phone.Devices.Vibrations);
    }
}

public sealed class EventQuizClockTests
{
    [Fact]
    public void ThreeRightAnswersInARowWinSixSecondsAndTheClockEndsTheGameOnce()
    {
        using var phone = Events.Open("3001");
        var clock = phone.Shown<BuzzEventSlot>().Single().view.timerText;

        Events.Answer(phone, "Saturn");
        Events.Answer(phone, "A star");
        var before = int.Parse(clock.Text, CultureInfo.InvariantCulture);
        Events.Answer(phone, "The Moon");

        // One second has gone by, and the boost is worth its five seconds and one more.
        Assert.Equal(before - 1 + 6, int.Parse(clock.Text, CultureInfo.InvariantCulture));
        phone.WaitForText("ev_ranking", seconds: 40);
        phone.Advance(seconds: 5);

        var sent = Assert.Single(phone.Wire.Sent("buzz_over_event"));
        Assert.Equal([true, true, true], sent["answersData"]!.AsArray().Select(answer => (bool)answer!["correct"]!));
        Assert.Equal("0", clock.Text);
    }
}

public sealed class EventQuizBoostTests
{
    [Theory]
    [InlineData("""["-1","2"]""", 3)]
    [InlineData("""["1","0.5"]""", 1.5)]
    [InlineData("""["0","5"]""", 0)]
    [InlineData("""["2","5"]""", 0)]
    [InlineData("""["one","5"]""", 0)]
    [InlineData("""[{},"1","0.5"]""", 0)]
    public void ARightAnswerWinsTimeWhenTheRunReachesTheLimit(string extraValues, double won)
    {
        using var phone = Events.Open("3001", show => show["showslots"]![0]!["extra_values"] = JsonNode.Parse(extraValues));
        var clock = phone.Shown<BuzzEventSlot>().Single().view.timerText;

        var before = double.Parse(clock.Text, CultureInfo.InvariantCulture);
        Events.Answer(phone, "Saturn");

        Assert.Equal(before - 1 + won, double.Parse(clock.Text, CultureInfo.InvariantCulture));
    }
}

/// <summary>The road of the sample player into an event game: the news item that announces it, and its advert.</summary>
internal static class Events
{
    /// <summary>The news item of each event, as the stand-in words it.</summary>
    private static readonly Dictionary<string, string> NewsItems = new() { ["3001"] = "Space quiz", ["3002"] = "In order", ["3003"] = "Picture puzzle" };

    /// <summary>Taps an answer as soon as it shows, and waits until the next question does.</summary>
    public static void Answer(Phone phone, string answer)
    {
        phone.Tap(answer);
        phone.Advance(seconds: 0.98);
    }

    /// <summary>Puts every tile of the puzzle in its place, once play has begun, and tells how many swaps that took.</summary>
    public static int Solve(Phone phone)
    {
        var puzzle = (PuzzleSlot)phone.Slot!;
        var swaps = 0;
        for (var cell = 0; cell < 12; cell++)
        {
            var holder = puzzle._cells.FindIndex(piece => piece.correctPos == cell);
            if (holder == cell) continue;
            phone.Tap($"cell {holder}");
            phone.Tap($"cell {cell}");
            swaps++;
        }

        return swaps;
    }

    /// <summary>Lets the camera see the QR code that the venue shows for a show.</summary>
    public static void ShowCode(Phone phone, string pin)
    {
        using var http = new HttpClient();
        phone.Devices.CameraSees = http.GetByteArrayAsync(new Uri(phone.StandIn.Address, $"qr/{pin}.png")).Result;
    }

    /// <summary>
    /// Taps the news item of an event, whose show record <paramref name="change"/> may change first, declines the
    /// advert and starts the game. The puzzle's item asks for its code, which the camera then sees.
    /// </summary>
    public static Phone Open(string pin, Action<JsonNode>? change = null, PhoneSetup? setup = null)
    {
        var phone = Phone.AtHome(setup);
        try
        {
            if (change is not null) phone.Wire.Edit("show_player_pin", change);
            if (pin == "3003") ShowCode(phone, pin);
            phone.WaitFor(NewsItems[pin]);
            phone.Tap(NewsItems[pin]);
            if (pin == "3001")
            {
                phone.WaitForText("ad_skip");
                phone.TapText("ad_skip");
            }

            phone.WaitForText("ev_start");
            phone.WaitUntil(() => phone.Slot?.Node.X == 0);
            phone.TapText("ev_start");
            return phone;
        }
        catch
        {
            phone.Dispose();
            throw;
        }
    }
}
