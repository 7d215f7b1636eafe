namespace Tavelo.App.Scenes;

/// <summary>What developer accounts get.</summary>
public static class ToolsArea
{
    public static void Build(Layers layers) => layers.AddScreen("[environment]", Pending.Screen(), "[home]", "[welcome]");
}
