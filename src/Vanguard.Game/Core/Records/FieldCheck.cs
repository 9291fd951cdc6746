namespace Vanguard.Game.Core.Records;

/// <summary>
/// Holds the values of one record, just read, to what the game can use. A value that cannot be used takes the one that a new
/// record has, or the nearest usable one, and is logged by record and field. Records hold no secret, so the value is logged too.
/// </summary>
public sealed class FieldCheck(string record)
{
    /// <summary>Some value was replaced, so the record is to be stored again.</summary>
    public bool IsChanged { get; private set; }

    /// <summary>
    /// Some value was lost: it could not be used, or a list was cut. A date that a clock running ahead made is only changed.
    /// </summary>
    public bool IsMended { get; private set; }

    /// <summary>The value, or <paramref name="fallback"/> when it cannot be used.</summary>
    public T Usable<T>(T value, bool isUsable, T fallback, string field)
    {
        if (isUsable)
            return value;

        Log.Warn($"The saved {record} held {value} as its {field}, which the game cannot use; it is now {fallback}.");
        (IsChanged, IsMended) = (true, true);
        return fallback;
    }

    /// <summary>Whether a part of the record cannot be used as a whole, and is to start again as a new record has it.</summary>
    public bool MustRestart(bool isUsable, string part)
    {
        if (isUsable)
            return false;

        Log.Warn($"The saved {record} held {part} that the game cannot use; it starts again.");
        (IsChanged, IsMended) = (true, true);
        return true;
    }

    public int Within(int value, int low, int high, string field) =>
        Usable(value, value >= low && value <= high, Math.Clamp(value, low, high), field);

    /// <summary>Each number of a list held between two bounds, with one line of log for the whole list.</summary>
    public void EachWithin(List<int> values, int low, int high, string field)
    {
        int outside = values.Count(value => value < low || value > high);
        if (outside == 0)
            return;

        Log.Warn($"The saved {record} held {outside} of its {field} outside {low} to {high}; they now stand at the nearest.");
        (IsChanged, IsMended) = (true, true);
        for (int index = 0; index < values.Count; index++)
            values[index] = Math.Clamp(values[index], low, high);
    }

    /// <summary>Leaves out the members of a list that cannot be used.</summary>
    public void RemoveAll<T>(List<T> values, Predicate<T> isUnusable, string what)
    {
        int removed = values.RemoveAll(isUnusable);
        if (removed == 0)
            return;

        Log.Warn($"The saved {record} held {removed} {what}; they have been left out.");
        (IsChanged, IsMended) = (true, true);
    }

    /// <summary>A list no longer than the game can index.</summary>
    public void AtMost<T>(List<T> values, int length, string field)
    {
        if (values.Count <= length)
            return;

        Log.Warn($"The saved {record} held {values.Count} {field}; those past the first {length} are left out.");
        (IsChanged, IsMended) = (true, true);
        values.RemoveRange(length, values.Count - length);
    }

    /// <summary>Coins, gems or points: never below 0, and never more than a save can hold.</summary>
    public float Balance(float value, string field) =>
        Usable(value, value >= 0 && float.IsFinite(value), value > 0 ? float.MaxValue : 0, field);

    /// <summary>A price or a number of things done: never below 0.</summary>
    public float Count(float value, float fallback, string field) =>
        Usable(value, value >= 0 && float.IsFinite(value), fallback, field);

    /// <summary>
    /// A stored date. One a little ahead of the calendar was taken under a clock that ran ahead, and counts as taken now. One far
    /// ahead of it could hold a timer back for years, and takes <paramref name="fallback"/>. An unreadable one already counts
    /// as long ago.
    /// </summary>
    public string? Date(string? text, string? fallback, string field)
    {
        if (StoredDate.Read(text) is not { } date || date <= Calendar.Now)
            return text;
        if (StoredDate.IsFarAhead(date))
            return Usable(text, false, fallback, field);

        IsChanged = true;
        return StoredDate.Now;
    }
}
