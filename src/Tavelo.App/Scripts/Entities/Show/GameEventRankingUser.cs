/*
 * Fills one ranking row from its data, in colours that depend on whether the row is highlighted.
 * FillUserData undoes the previous fill first and activates the row last, so a row can be filled
 * again.
 */
namespace Tavelo.App.Scripts;

/// <summary>One row of an event's ranking. The player's own row is painted the other way round, and pulses.</summary>
public sealed class GameEventRankingUser : Component
{
    private const float Faint = 0.04f;

    public required Box _background;
    public required Label _position;
    public required Label _user;
    public required Label _score;
    public required Label _date;

    public void FillUserData(GameEventRankingUserData data, IReadOnlyList<SKColor> colors, bool highlight)
    {
        // A pulse from an earlier fill would otherwise go on in a row that may now be another
        // player's.
        Tween.Stop(Node);
        Node.Scale = Vector2.One;
        (_position.Text, _user.Text, _score.Text, _date.Text) = (data.position.ToText(), data.user, data.score.ToText(), data.date);

        var (background, text) = (colors[0], colors[1]);
        Services.Colors.SetColor(highlight ? background : text, [_position, _user, _score, _date], 1);
        Services.Colors.SetColor(text, [_background], highlight ? 1 : Faint);
        if (highlight) Tween.Scale(Node, 1.1f, 0.5f).PingPong();
        Active = true;
    }
}
