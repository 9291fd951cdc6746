using Vanguard.Engine.Input;
using Vanguard.Engine.Tweens;

namespace Vanguard.Engine.Ui;

public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>
/// A clickable box. It has no look of its own: what is put in it swells under the pointer and sinks when pressed.
/// </summary>
public class Button : Control
{
    private const float SwellTime = 0.1f;

    private float swellFrom = 1, swellTo = 1, swellStart;

    public Button(Box parent, string name, Action? onClick = null)
        : base(parent, name) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>How much its contents grow under the pointer; 0 keeps them still.</summary>
    public float Swell { get; set; } = 0.05f;

    public ButtonState State =>
        !IsEnabled ? ButtonState.Disabled : IsDown ? ButtonState.Pressed : IsHovered ? ButtonState.Hover : ButtonState.Normal;

    protected virtual bool IsDown => IsGrabbed && IsHovered;

    protected override Matrix3x2 ContentMatrix
    {
        get
        {
            float now = float.Lerp(swellFrom, swellTo, Ease.OutQuad.At((Time.RealNow - swellStart) / SwellTime));
            float wanted = State switch { ButtonState.Hover => 1 + Swell, ButtonState.Pressed => 1 - Swell, _ => 1 };
            if (wanted != swellTo)
                (swellFrom, swellTo, swellStart) = (now, wanted, Time.RealNow);
            return Matrix3x2.CreateScale(now);
        }
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}

public static class ControlKeys
{
    public static T OnKey<T>(this T control, params Key[] keys)
        where T : Control
    {
        control.Keys = keys;
        return control;
    }
}
