namespace Tavelo.Engine;

/// <summary>A node, or a component standing for its node: whatever a scene can place.</summary>
public interface IElement
{
    Node Node { get; }
}
