namespace Tavelo.StandIn.Wire;

/// <summary>Ends a request with HTTP 400. Handlers read all that they need before they change anything.</summary>
internal sealed class BadRequestException(string reason) : Exception(reason);
