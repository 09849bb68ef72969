/*
 * Sorts components into one roster per step, by the callbacks their types override. Join only
 * lists a component as a newcomer; AdmitNewcomers must run before any step can reach it. The
 * first-frame roster empties as it runs, while the others keep their members until Leave.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Talmora.Engine;

/// <summary>Steps the enabled components, in the order in which they were enabled. Each costs only the steps it overrides.</summary>
internal sealed class ComponentScheduler
{
    private static readonly ConcurrentDictionary<Type, Steps> StepsByType = new();

    private readonly Roster<Component> _newcomers = new();
    private readonly Roster<Component> _firstFrame = new();
    private readonly Roster<Component> _physicsStep = new();
    private readonly Roster<Component> _frame = new();
    private readonly Roster<Component> _afterFrame = new();

    public void Join(Component component)
    {
        // The default has all four flags false, so a type that overrides no step is never listed.
        if (StepsOf(component) != default)
            _newcomers.Add(component);
    }

    public void Leave(Component component)
    {
        if (StepsOf(component) == default)
            return;

        // The component may still be waiting or already be admitted, so every roster is tried.
        _newcomers.Remove(component);
        _firstFrame.Remove(component);
        _physicsStep.Remove(component);
        _frame.Remove(component);
        _afterFrame.Remove(component);
    }

    /// <summary>Called before input is read, so that what a click activates does not see that same click.</summary>
    public void AdmitNewcomers()
    {
        foreach (var component in _newcomers)
        {
            // This changes the roster being walked, so the loop depends on Roster allowing removal
            // during a walk.
            _newcomers.Remove(component);
            var steps = StepsOf(component);
            if (steps.FirstFrame)
                _firstFrame.Add(component);
            if (steps.PhysicsStep)
                _physicsStep.Add(component);
            if (steps.Frame)
                _frame.Add(component);
            if (steps.AfterFrame)
                _afterFrame.Add(component);
        }
    }

    public void RunFirstFrames()
    {
        foreach (var component in _firstFrame)
        {
            // Removed before the call, so the entry is gone whatever the callback does.
            _firstFrame.Remove(component);
            Log.Guard(component, static each => each.DeliverFirstFrame());
        }
    }

    public void RunPhysicsStep() => Run(_physicsStep, static component => component.DeliverPhysicsStep());

    public void RunFrame() => Run(_frame, static component => component.DeliverFrame());

    public void RunAfterFrame() => Run(_afterFrame, static component => component.DeliverAfterFrame());

    private static void Run(Roster<Component> components, Action<Component> step)
    {
        foreach (var component in components)
            Log.Guard(component, step);
    }

    /// <summary>
    /// The names must follow the order of the Steps parameters. A type overriding only OnFrame
    /// gives (false, false, true, false).
    /// </summary>
    private static Steps StepsOf(Component component) => StepsByType.GetOrAdd(component.GetType(), static type => new Steps(
        Overrides(type, "OnFirstFrame"), Overrides(type, "OnPhysicsStep"), Overrides(type, "OnFrame"), Overrides(type, "OnAfterFrame")));

    /// <summary>
    /// The lookup finds the most derived version, declared by Component itself when nothing
    /// overrides it. A callback renamed there must be renamed in these strings too, or the lookup
    /// returns null.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private readonly record struct Steps(bool FirstFrame, bool PhysicsStep, bool Frame, bool AfterFrame);
}
