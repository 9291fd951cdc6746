namespace Vanguard.Game.Art.Figures;

/// <summary>Reads the words by which looks, parts and poses name a slot, a joint or a kind.</summary>
internal static class EnumWord
{
    public static T Parse<T>(string name)
        where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"\"{name}\" is no {typeof(T).Name}.");
}
