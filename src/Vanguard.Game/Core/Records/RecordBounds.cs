using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Vanguard.Game.Core.Records;

/// <summary>The most characters of a saved text, or entries of a saved list, that the game ever makes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MostAttribute(int count) : Attribute
{
    public int Count => count;
}

/// <summary>
/// Cuts each text and list of a record just read to what the game can make, and logs what it cut: a name of millions of
/// characters or a list of millions of entries would otherwise stay in memory, and slow every screen that walks it. A text or
/// list without a <see cref="MostAttribute"/> is a fault of the game's own, found at the first read.
/// </summary>
internal static class RecordBounds
{
    /// <summary>Whether anything was cut.</summary>
    public static bool Cut(object record, Func<Type, JsonTypeInfo> infoOf)
    {
        if (record is IList entries)
        {
            bool isCut = false;
            foreach (var entry in entries)
                isCut |= entry is not null and not string && !entry.GetType().IsValueType && Cut(entry, infoOf);
            return isCut;
        }

        return infoOf(record.GetType()) is { Kind: JsonTypeInfoKind.Object } info && CutMembers(record, info, infoOf);
    }

    private static bool CutMembers(object record, JsonTypeInfo info, Func<Type, JsonTypeInfo> infoOf)
    {
        bool isCut = false;
        foreach (var member in info.Properties)
        {
            if (member.Get?.Invoke(record) is not { } value || value.GetType().IsValueType)
                continue;

            if (value is string or IList)
            {
                int most = MostOf(info.Type, member);
                if (Length(value) > most)
                {
                    Log.Warn($"A saved {info.Type.Name} held {Length(value):N0} in its {member.Name}; only the first {most} are kept.");
                    member.Set!(record, Shortened(value, most));
                    isCut = true;
                }
            }

            if (value is not string)
                isCut |= Cut(member.Get(record)!, infoOf);
        }

        return isCut;
    }

    private static int MostOf(Type type, JsonPropertyInfo member) =>
        (member.AttributeProvider as MemberInfo)?.GetCustomAttribute<MostAttribute>()?.Count
        ?? throw new InvalidOperationException($"{type.Name}.{member.Name} says nothing of how long it may be.");

    private static int Length(object value) => value is string text ? text.Length : ((IList)value).Count;

    private static object Shortened(object value, int most)
    {
        switch (value)
        {
            case string text:
                return text[..most];
            case Array array:
                var shorter = Array.CreateInstance(array.GetType().GetElementType()!, most);
                Array.Copy(array, shorter, most);
                return shorter;
            default:
                var list = (IList)value;
                while (list.Count > most)
                    list.RemoveAt(list.Count - 1);
                return list;
        }
    }
}
