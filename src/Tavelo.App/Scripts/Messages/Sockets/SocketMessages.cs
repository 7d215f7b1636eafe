using System.Text.Json.Serialization;

namespace Tavelo.App.Scripts;

/// <summary>What is said in a show's group.</summary>
public abstract record SocketMessage([property: JsonPropertyOrder(-1)] string topic);

public sealed record LoginSocketMessage(string player_image, string username, string session_pin, int avatar) : SocketMessage("socket_login");

public sealed record ArrowPlayerSocketMessage(
    string player_id, string team, string direction, string speed, string session_pin, string type, string device)
    : SocketMessage("socket_arrow_player");

/// <summary>The big screen's score for one arrow.</summary>
public sealed record ArrowScreenSocketMessage(string? player_id, string? session_pin, string? score, string? type)
    : SocketMessage("socket_arrow_screen");
