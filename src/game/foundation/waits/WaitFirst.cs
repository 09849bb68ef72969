namespace Template.Tools;

/// <summary>Waits until one routine has ended, then stops the others.</summary>
public sealed class WaitFirst(IRunRoutines routineRunner, params IEnumerable<IEnumerator> routines)
    : WaitForRoutines(routineRunner, routines)
{
    public WaitFirst(Component component, params IEnumerable<IEnumerator> routines)
        : this(new ComponentRoutineRunner(component), routines)
    {
    }

    /// <summary>The lowest index among the routines that have ended; -1 while none has.</summary>
    public int FinishedIndex => Observers.FindIndex(static observer => observer.IsFinished);

    public override bool KeepWaiting
    {
        get
        {
            if (FinishedIndex < 0)
                return true;

            Cancel();
            return false;
        }
    }
}
