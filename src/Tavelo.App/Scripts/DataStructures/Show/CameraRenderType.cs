namespace Tavelo.App.Scripts;

/// <summary>Whether the interface is all that is drawn, or lies over a 3D scene.</summary>
public enum CameraRenderType { Base, Overlay }
