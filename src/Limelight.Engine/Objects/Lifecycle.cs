/*
 * Holds running components for their start and tick hooks, and doomed objects until they are
 * destroyed. A component enlists itself when it begins to run, and StartNewcomers must come before
 * Tick and LateTick, which pass over a component that has not started. Its queued flags mirror its
 * place in the two tick lists, so both have to change together.
 */
using System.Reflection;

namespace Limelight.Engine;

/// <summary>Keeps the components that wait for a hook, and the objects that wait for their end.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, (bool Ticks, bool LateTicks)> hooksByType = [];
    static readonly Queue<Component> starting = new();
    static readonly List<Component> ticking = [];
    static readonly List<Component> lateTicking = [];
    static readonly Queue<EngineObject> doomed = new();

    public static void Enlist(Component component, bool needsStart)
    {
        // A component switched off and on again before its start is queued twice; Start ignores
        // the second entry.
        if (needsStart)
            starting.Enqueue(component);
        var (ticks, lateTicks) = HooksOf(component.GetType());
        if (ticks && !component.IsQueuedForTick)
        {
            component.IsQueuedForTick = true;
            ticking.Add(component);
        }
        if (lateTicks && !component.IsQueuedForLateTick)
        {
            component.IsQueuedForLateTick = true;
            lateTicking.Add(component);
        }
    }

    public static void DestroyLater(EngineObject target) => doomed.Enqueue(target);

    public static void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    public static void Tick()
    {
        Run(ticking, static c => c.Tick());
        // The assignment updates the flag as the entry is kept or dropped, so a component that
        // stopped can enlist again without a duplicate.
        ticking.RemoveAll(static c => !(c.IsQueuedForTick = c.IsActiveAndEnabled));
    }

    public static void LateTick()
    {
        Run(lateTicking, static c => c.LateTick());
        lateTicking.RemoveAll(static c => !(c.IsQueuedForLateTick = c.IsActiveAndEnabled));
    }

    public static void DestroyDoomed()
    {
        // Objects doomed by the hooks run here end in this same call.
        while (doomed.TryDequeue(out var target))
        {
            if (target is SceneObject sceneObject)
                sceneObject.DestroyImmediate();
            else if (target is Component component)
                component.SceneObject.Remove(component);
        }
    }

    public static void Reset()
    {
        starting.Clear();
        ticking.Clear();
        lateTicking.Clear();
        doomed.Clear();
    }

    static void Run(List<Component> components, Action<Component> hook)
    {
        // The count is taken up front, so a component that a hook enlists waits for the next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsTicking)
                components[i].Guard(hook);
        }
    }

    static (bool, bool) HooksOf(Type type)
    {
        if (!hooksByType.TryGetValue(type, out var hooks))
            hooksByType[type] = hooks = (Overrides(type, nameof(Component.Tick)), Overrides(type, nameof(Component.LateTick)));
        return hooks;
    }

    /// <summary>
    /// GetMethod finds the most derived version, which Component itself declares when nothing
    /// overrides the hook.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
            Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
