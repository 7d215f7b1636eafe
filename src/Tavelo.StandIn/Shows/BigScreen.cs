using Tavelo.StandIn.PubSub;
using Tavelo.StandIn.Wire;

namespace Tavelo.StandIn.Shows;

/// <summary>Listens to a show's group as the venue's screen would: it notes who arrives and scores the arrows.</summary>
internal sealed class BigScreen(Hub hub, Venue venue)
{
    private const int Zones = 20;
    private const double FullStrength = 0.5;

    public void Hear(string pin, string text)
    {
        try
        {
            var message = Message.Parse(text);
            if (message.Topic == "socket_login")
                venue.Note(new SocketLogin(pin, message.Text("username"), message.Number("avatar"), message.Text("player_image")));
            else if (message.Topic == "socket_arrow_player")
                ScoreArrow(pin, message);
        }
        catch (BadRequestException)
        {
            // Anything may be said in a group; the screen takes what it understands.
        }
    }

    private void ScoreArrow(string pin, Message message)
    {
        var (zone, speed) = (message.Text("direction").ToInt(), message.Text("speed").ToDouble());
        var arrow = new Arrow(message.Text("player_id"), pin, message.Text("team"), zone, speed, ScoreOf(zone, speed));
        venue.Note(arrow);
        hub.Publish(pin, Json.Write(new
        {
            topic = "socket_arrow_screen",
            player_id = arrow.PlayerId,
            session_pin = pin,
            score = arrow.Score.ToText(),
            type = "screen",
        }));
    }

    /// <summary>100 in the two middle zones and 10 less for each zone further out; a weak shot earns half.</summary>
    private static int ScoreOf(int zone, double speed)
    {
        if (zone is < 0 or >= Zones)
            return 0;
        var aim = 10 * (1 + Math.Min(zone, Zones - 1 - zone));
        return speed >= FullStrength ? aim : aim / 2;
    }
}
