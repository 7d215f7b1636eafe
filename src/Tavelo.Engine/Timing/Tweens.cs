namespace Tavelo.Engine;

/// <summary>Starts a component's tweens. Each goes from the present value, linearly by default, and replaces the running one.</summary>
public readonly struct Tweens(Component owner)
{
    public Tween MoveX(IElement element, float x, float seconds, Easing? ease = null) =>
        Start(element.Node, TweenProperty.X, element.Node.X, x, seconds, ease, value => element.Node.X = value);

    public Tween MoveY(IElement element, float y, float seconds, Easing? ease = null) =>
        Start(element.Node, TweenProperty.Y, element.Node.Y, y, seconds, ease, value => element.Node.Y = value);

    public Tween Move(IElement element, Vector2 to, float seconds, Easing? ease = null)
    {
        var (node, from) = (element.Node, element.Node.Position);
        return Start(node, TweenProperty.X | TweenProperty.Y, 0, 1, seconds, ease, t => node.Position = Vector2.Lerp(from, to, t));
    }

    public Tween Scale(IElement element, float to, float seconds, Easing? ease = null) =>
        Scale(element, new Vector2(to), seconds, ease);

    public Tween Scale(IElement element, Vector2 to, float seconds, Easing? ease = null)
    {
        var (node, from) = (element.Node, element.Node.Scale);
        return Start(node, TweenProperty.Scale, 0, 1, seconds, ease, t => node.Scale = Vector2.Lerp(from, to, t));
    }

    /// <summary>Turns by the given degrees, anticlockwise.</summary>
    public Tween Turn(IElement element, float degrees, float seconds, Easing? ease = null)
    {
        var node = element.Node;
        return Start(node, TweenProperty.Rotation, node.Rotation, node.Rotation + degrees, seconds, ease, value => node.Rotation = value);
    }

    public Tween Fade(IElement element, float opacity, float seconds, Easing? ease = null) =>
        Start(element.Node, TweenProperty.Opacity, element.Node.Opacity, opacity, seconds, ease, value => element.Node.Opacity = value);

    /// <summary>Tweens any number. <paramref name="target"/> is what the number belongs to: it has one such tween at a time.</summary>
    public Tween Value(object target, float from, float to, float seconds, Action<float> apply, Easing? ease = null) =>
        Start(target, TweenProperty.Value, from, to, seconds, ease, apply);

    /// <summary>Stops every tween of a node or other target where it is.</summary>
    public void Stop(object target) => owner.Stage.Scheduler.StopTweens(target, TweenProperty.All);

    private Tween Start(object target, TweenProperty property, float from, float to, float seconds, Easing? ease, Action<float> set)
    {
        var scheduler = owner.Stage.Scheduler;
        scheduler.StopTweens(target, property);
        return scheduler.Add(new Tween(target, property, seconds, ease ?? Ease.Linear, t => set(float.Lerp(from, to, t))), owner);
    }
}
