namespace Vanguard.Engine.Tweens;

/// <summary>Tweens of a node's transform, each from its value at the call.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float duration)
    {
        var from = node.Position;
        return Tween.Run(node, duration, t => node.Position = Vector2.Lerp(from, position, t));
    }

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration)
    {
        var from = node.LocalScale;
        return Tween.Run(node, duration, t => node.LocalScale = Vector2.Lerp(from, scale, t));
    }

    /// <summary>Turns through every degree on the way, so 720 is two full turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Tween.Value(node, node.LocalRotation, degrees, duration, angle => node.LocalRotation = angle);
}
