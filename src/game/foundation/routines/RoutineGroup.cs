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

    public void StopAll()
    {
        _routines.ForEach(static routine => routine.Stop());
        _routines.Clear();
    }
}
