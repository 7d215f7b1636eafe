namespace Tavelo.App.Scripts;

/// <summary>One shot: the zone it was aimed at and how hard the string was pulled.</summary>
public sealed class ArrowData
{
    public int arrowDirection;
    public float arrowSpeed;
}
