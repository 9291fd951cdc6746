using Vanguard.Engine.Input;

namespace Vanguard.Engine.Ui;

/// <summary>The keys of <see cref="KeyFocus"/>: one set for each way, and one that clicks.</summary>
public sealed record FocusKeys(Key[] Left, Key[] Right, Key[] Up, Key[] Down, Key[] Press);

/// <summary>
/// Lets a player without a mouse reach every button of the canvases that ask for it: a way key that no control takes moves a
/// highlight to the nearest button that way, which then looks as if the pointer were on it, and the press key clicks it. The
/// first way key only shows the highlight, on the screen's ember action where it has one. Moving the pointer puts it out.
/// </summary>
internal sealed class KeyFocus
{
    // Outside the quarter turn round the way, a button is reached only when none lies inside it, and then the one least aside.
    private const float SidewaysCost = 2;

    private Vector2 pointer;

    public Control? Focused { get; private set; }

    public void Step(InputState input, IReadOnlyList<Canvas> canvases)
    {
        if (input.Pointer != pointer)
            (pointer, Focused) = (input.Pointer, null);
        if (Focused is { ClickPoint: null })
            Focused = null;
        var focusing = canvases.Where(canvas => canvas is { IsShown: true, FocusKeys: not null }).ToList();
        if (focusing is not [.., { FocusKeys: { } keys }])
            return;

        if (Focused is { } focused && keys.Press.Any(input.WasPressed))
        {
            if (!focused.HoldsKeysBack)
                focused.OnClick();
            return;
        }

        var way = keys.Left.Any(input.WasPressed) ? -Vector2.UnitX : keys.Right.Any(input.WasPressed) ? Vector2.UnitX
            : keys.Up.Any(input.WasPressed) ? -Vector2.UnitY : keys.Down.Any(input.WasPressed) ? Vector2.UnitY : Vector2.Zero;
        if (way == Vector2.Zero)
            return;

        // A control that hears these keys itself, such as a grid's cell, is steered by them and not reached.
        Key[] ownKeys = [.. keys.Left, .. keys.Right, .. keys.Up, .. keys.Down, .. keys.Press];
        var reachable = focusing.SelectMany(canvas => canvas.ShownBoxes()).OfType<Button>()
            .Where(button => button.IsSeen && !button.Keys.Any(ownKeys.Contains)).ToList();
        Focused = Focused?.ClickPoint is { } from
            ? reachable.Where(other => Vector2.Dot(At(other) - from, way) > 1).MinBy(other => Cost(At(other) - from, way))
                ?? Focused
            : reachable.Find(button => button.Keys.Contains(Key.Enter)) ?? reachable.FirstOrDefault();

        static Vector2 At(Control control) => control.ClickPoint ?? Vector2.Zero;
    }

    private static (bool IsAside, float Cost) Cost(Vector2 offset, Vector2 way)
    {
        float along = Vector2.Dot(offset, way), aside = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
        return aside <= along ? (false, offset.Length()) : (true, along + SidewaysCost * aside);
    }
}
