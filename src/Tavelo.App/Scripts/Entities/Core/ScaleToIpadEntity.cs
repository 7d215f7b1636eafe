namespace Tavelo.App.Scripts;

/// <summary>Makes its node a little smaller on a tablet.</summary>
public sealed class ScaleToIpadEntity : Component
{
    protected override void OnEnable() => Node.Scale = new Vector2(CanvasScalerEntity.ByShape(Stage.Scaler.Display, 0.9f, 0.85f, 1));
}
