/*
 * Queues each component as it begins to run for its one Start, and lists it for per-frame calls if
 * its type overrides Update or LateUpdate. Both passes start newcomers first, so nothing is ticked
 * before its Start. A stopped component is skipped but stays listed until LateUpdate ends.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vanguard.Engine.Scenes;

/// <summary>Calls the running components each frame. Those that override no per-frame callback cost nothing.</summary>
internal sealed class ComponentSchedule
{
    private static readonly ConcurrentDictionary<Type, bool> TicksByType = new();
    private readonly Queue<Component> starting = new();
    private readonly List<Component> ticking = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        if (!component.IsScheduled && TicksByType.GetOrAdd(component.GetType(), Ticks))
        {
            component.IsScheduled = true;
            ticking.Add(component);
        }
    }

    public void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            // Switching off and on before Start queues a component twice, so the second entry is
            // dropped; one that is off now is queued again by its next Add.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.CallStart();
        }
    }

    public void Update()
    {
        StartNewcomers();
        // Callbacks can only append to the list, so indexes hold; additions wait for the next
        // pass.
        for (int i = 0, count = ticking.Count; i < count; i++)
        {
            if (ticking[i] is { IsRunning: true, HasStarted: true } component)
                component.CallUpdate();
        }
    }

    public void LateUpdate()
    {
        StartNewcomers();
        for (int i = 0, count = ticking.Count; i < count; i++)
        {
            if (ticking[i] is { IsRunning: true, HasStarted: true } component)
                component.CallLateUpdate();
        }

        // Clearing the flag lets Add list the component again when it resumes.
        ticking.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    private static bool Ticks(Type type) => Overrides(type, "Update") || Overrides(type, "LateUpdate");

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
