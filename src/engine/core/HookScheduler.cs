/*
 * Keeps one list of running components for each per-frame hook and calls them when World.Step
 * reaches that phase. Component.Refresh adds a component just before OnEnable and removes it just
 * before OnDisable. A queue gives new components their OnFirstFrame, and Run passes over those
 * that have not had it yet.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velotta.Engine;

/// <summary>
/// The values index both HookMethods and listeners, so all three must keep the same order.
/// </summary>
internal enum Hook
{
    FixedStep,
    Update,
    LateUpdate,
}

/// <summary>Calls the per-frame hooks of running components, in the order in which they were enabled.</summary>
internal sealed class HookScheduler(LogBook log)
{
    private static readonly (string Name, Action<Component> Call)[] HookMethods =
    [
        (nameof(Component.OnFixedStep), static component => component.OnFixedStep()),
        (nameof(Component.OnUpdate), static component => component.OnUpdate()),
        (nameof(Component.OnLateUpdate), static component => component.OnLateUpdate()),
    ];

    private static readonly ConcurrentDictionary<Type, Hook[]> HooksByType = new();

    // A component that stops leaves a null behind, so that a list can change while it is being run.
    private readonly List<Component?>[] listeners =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> awaitingFirstFrame = new();

    public void Add(Component component)
    {
        if (!component.HasHadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        foreach (var hook in HooksOf(component))
            listeners[(int)hook].Add(component);
    }

    public void Remove(Component component)
    {
        // The slot is blanked rather than removed, so the indices of a pass in progress do not
        // shift.
        foreach (var hook in HooksOf(component))
        {
            var list = listeners[(int)hook];
            list[list.IndexOf(component)] = null;
        }
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component switched off and on again before its first frame is queued twice; the
            // flag drops the second entry.
            if (!component.IsRunning || component.HasHadFirstFrame)
                continue;
            component.HasHadFirstFrame = true;
            log.Guard(component, static starting => starting.OnFirstFrame());
        }
    }

    public void Run(Hook hook)
    {
        var list = listeners[(int)hook];
        list.RemoveAll(static component => component is null);
        // The count is taken once, so a component enabled during the pass waits for the next one.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { HasHadFirstFrame: true } component)
                log.Guard(component, HookMethods[(int)hook].Call);
        }
    }

    /// <summary>Most components override no per-frame hook, and those cost nothing in a frame.</summary>
    private static Hook[] HooksOf(Component component) =>
        HooksByType.GetOrAdd(
            component.GetType(),
            static type => [.. Enum.GetValues<Hook>().Where(hook => Overrides(type, HookMethods[(int)hook].Name))]
        );

    /// <summary>
    /// A method that is not overridden still reports Component as its declaring type.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
