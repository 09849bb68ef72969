namespace Template.Tools;

public static class RoutineExtensions
{
    /// <summary>
    /// Stops the stored routine and stores the next, or clears the slot. A routine started in the same expression has had
    /// its first step before the old one is stopped.
    /// </summary>
    public static Routine? RoutineStopAndReplace(this Component owner, ref Routine? stored, Routine? next = null)
    {
        stored?.Stop();
        return stored = next;
    }

    /// <inheritdoc cref="RoutineStopAndReplace(Component, ref Routine?, Routine?)"/>
    public static Routine? RoutineStopAndReplace(this IRunRoutines owner, ref Routine? stored, Routine? next = null)
    {
        if (stored is not null)
            owner.StopRoutine(stored);
        return stored = next;
    }
}
