/*
 * Receives components as they begin to run, starts them, and calls those with a frame callback in
 * two passes a frame, an ordinary and a late one. Both passes share one list and start newcomers
 * first. Only Run prunes that list, before its pass, so stopping a component never shifts the
 * indices in use.
 */
using System.Reflection;

namespace Mendwell.Engine;

/// <summary>Starts new components and calls those that have a per-frame callback.</summary>
internal sealed class ComponentLoop : FrameSystem
{
    private static readonly Dictionary<Type, bool> TakesFrames = [];

    private readonly List<Component> starting = [];
    private readonly List<Component> running = [];

    protected internal override FramePhase Phase => FramePhase.Components;

    public void Add(Component component)
    {
        Runtime.Get<Late>();
        starting.Add(component);
        // A component switched off and on again before the next prune is still listed, and must
        // not be called twice a frame.
        if (component.IsListed || !HasFrameCallback(component.GetType()))
            return;

        component.IsListed = true;
        running.Add(component);
    }

    /// <summary>Also called after scenes have opened, so that nothing is drawn before it has started.</summary>
    public void StartNewcomers()
    {
        // The count is read anew each time, because OnStart may enable further components, which
        // then start in this loop too.
        for (int i = 0; i < starting.Count; i++)
            starting[i].Start();
        starting.Clear();
    }

    protected internal override void Run()
    {
        // The predicate also clears the flag of a component it drops, so that Add can list it
        // again.
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        Pass(late: false);
    }

    private static bool HasFrameCallback(Type type)
    {
        if (!TakesFrames.TryGetValue(type, out bool takes))
            TakesFrames[type] = takes = Overrides("OnFrame") || Overrides("OnLateFrame");
        return takes;

        // The declaring type is Component itself only when no subclass overrides the callback.
        bool Overrides(string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }

    private void Pass(bool late)
    {
        StartNewcomers();
        for (int i = 0; i < running.Count; i++)
            running[i].Frame(late);
    }

    private sealed class Late : FrameSystem
    {
        protected internal override FramePhase Phase => FramePhase.LateComponents;

        protected internal override void Run() => Runtime.Get<ComponentLoop>().Pass(late: true);
    }
}
