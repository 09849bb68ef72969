namespace Template.Tools;

/// <summary>The handles a runner remembers. Ended ones are dropped as new ones come, so the group never grows for ever.</summary>
internal sealed class RoutineGroup
{
    private readonly List<Routine> _routines = [];

    public Routine Add(Routine routine)
    {
        _routines.RemoveAll(static known => !known.IsRunning);
        _routines.Add(routine);
        return routine;
    }

    /// <summary>Stops them in the order they started, each through <paramref name="stop"/>, and forgets them.</summary>
    public void StopAll(Action<Routine> stop)
    {
        _routines.ForEach(stop);
        _routines.Clear();
    }
}
