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

/// <summary>The road of the sample player into an event game, past its advert.</summary>
internal static class Events
{
    /// <summary>Taps an answer as soon as it shows, and waits until the next question does.</summary>
    public static void Answer(Phone phone, string answer)
    {
        phone.Tap(answer);
        phone.Advance(seconds: 0.98);
    }

    public static Phone Open(string pin)
    {
        var phone = Phone.AtHome();
        try
        {
            phone.EnterPin(pin);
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
