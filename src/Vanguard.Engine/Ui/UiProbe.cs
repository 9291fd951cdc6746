using Vanguard.Engine.Text;

namespace Vanguard.Engine.Ui;

/// <summary>What a player would see and could click now, for scripts and tests.</summary>
public static class UiProbe
{
    public static IReadOnlyList<string> Clickable() =>
        [.. Shown<Control>().Where(control => control.ClickPoint is not null).Select(control => control.Name).Distinct()];

    /// <summary>The window pixel at which to click the control of that name; null if it is hidden, disabled or covered.</summary>
    public static Vector2? PositionOf(string name) =>
        Shown<Control>().Where(control => control.Name == name)
            .Select(control => control.ClickPoint).FirstOrDefault(at => at is not null);

    /// <summary>Whether a control of that name would answer its keys now.</summary>
    public static bool TakesKeys(string name) => Shown<Control>().Any(control => control.Name == name && control.TakesKeys);

    /// <summary>Whether a control of that name is in plain sight: its keys would work it, or it has none and is drawn strongly
    /// enough to be seen.</summary>
    public static bool IsInSight(string name) =>
        Shown<Control>().Any(control => control.Name == name && (control.Keys.Length == 0 ? control.IsSeen : control.TakesKeys));

    /// <summary>The texts in sight, without their tags.</summary>
    public static IReadOnlyList<string> Texts() => [.. Labels().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>The terms in sight that have no text or an unfilled parameter, and the letters that their fonts lack.</summary>
    public static IReadOnlyList<string> Problems() => [.. Labels().SelectMany(ProblemsOf).Distinct()];

    private static IEnumerable<T> Shown<T>() => UiSystem.Current.Canvases.SelectMany(canvas => canvas.ShownBoxes()).OfType<T>();

    private static IEnumerable<Label> Labels() => Shown<Label>().Where(label => label.Color.A > 0 && !IsClippedAway(label));

    private static bool IsClippedAway(Box box)
    {
        var place = box.Area.Transformed(box.Matrix);
        for (var outer = box.Parent as Box; outer is not null; outer = outer.Parent as Box)
        {
            if ((outer.ClipsChildren || outer is Canvas) && outer.Area.Transformed(outer.Matrix).Intersect(place).IsEmpty)
                return true;
        }

        return false;
    }

    private static IEnumerable<string> ProblemsOf(Label label)
    {
        string text = label.PlainText;
        if (label.Term is { } term && !Localization.Has(term))
            yield return $"no term {term}";
        else if (label.Term is not null && text.Contains('{'))
            yield return $"an unfilled parameter in \"{text}\"";
        foreach (char letter in text.Where(letter => !label.IsLiteral && !label.Style.Font.Has(letter)))
            yield return $"no glyph for '{letter}' in \"{text}\"";
    }
}
