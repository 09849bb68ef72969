namespace Talmora.Engine;

/// <summary>Serves a host's routines in the order in which they started.</summary>
internal sealed class RoutineScheduler(FrameClock clock)
{
    private readonly Roster<Routine> _running = new();

    public FrameClock Clock => clock;

    public void Enlist(Routine routine) => _running.Add(routine);

    public void Forget(Routine routine) => _running.Remove(routine);

    public void ServeFrame()
    {
        foreach (var routine in _running)
            routine.Serve();
    }

    /// <summary>Resumes those that wait for <see cref="Wait.EndOfFrame"/> or <see cref="Wait.PhysicsStep"/>.</summary>
    public void Reach(Wait moment)
    {
        foreach (var routine in _running)
            routine.ResumeIfAwaiting(moment);
    }
}
