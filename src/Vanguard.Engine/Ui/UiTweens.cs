using Vanguard.Engine.Tweens;

namespace Vanguard.Engine.Ui;

/// <summary>Tweens of the interface, each from its value at the call. Moving, turning and scaling are the node's own.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Box box, float alpha, float duration) =>
        Tween.Value(box, box.Alpha, alpha, duration, value => box.Alpha = value);

    /// <summary>To an <see cref="Box.Offset"/> from its place in the layout.</summary>
    public static Tween SlideTo(this Box box, Vector2 offset, float duration)
    {
        var from = box.Offset;
        return Tween.Run(box, duration, t => box.Offset = Vector2.Lerp(from, offset, t));
    }

    public static Tween ColorTo(this Graphic graphic, Color color, float duration)
    {
        var from = graphic.Color;
        return Tween.Run(graphic, duration, t => graphic.Color = Color.Lerp(from, color, t));
    }

    /// <summary>Shows the label's text letter by letter, at an even pace.</summary>
    public static Tween TypeOut(this Label label, float duration)
    {
        label.Reveal = 0;
        return Tween.Run(label, duration, t => label.Reveal = t).Eased(Ease.Linear);
    }
}
