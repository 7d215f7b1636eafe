namespace Tavelo.App.Plugins;

/// <summary>Lets a control hide the panel that holds this node.</summary>
public sealed class HideObject : Component
{
    public void Hide() => Node.Parent!.Active = false;
}
