using System.Reflection;

namespace Vanguard.Engine.Scenes;

/// <summary>
/// Empties the static fields and properties that hold a component, so that a scene never sees the last scene's
/// managers and one process can run many games.
/// </summary>
public static class StaticSlots
{
    private static readonly Dictionary<Assembly, Lazy<FieldInfo[]>> Watched = [];

    public static void Watch(Assembly assembly) => Watched.TryAdd(assembly, new Lazy<FieldInfo[]>(() => SlotsOf(assembly)));

    internal static void ClearDestroyed() => Clear(static component => component.IsDestroyed);

    internal static void ClearAll() => Clear(static _ => true);

    private static void Clear(Func<Component, bool> isStale)
    {
        foreach (var slot in Watched.Values.SelectMany(slots => slots.Value))
        {
            if (slot.GetValue(null) is Component component && isStale(component))
                slot.SetValue(null, null);
        }
    }

    private static FieldInfo[] SlotsOf(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && field.FieldType.IsAssignableTo(typeof(Component))),
    ];
}
