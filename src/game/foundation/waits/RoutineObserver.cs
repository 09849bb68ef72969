namespace Template.Tools;

/// <summary>Tells a routine that ran to its end from one that was stopped.</summary>
public sealed class RoutineObserver
{
    public bool IsFinished { get; private set; }

    public IEnumerator Observe(IEnumerator routine)
    {
        yield return routine;
        IsFinished = true;
    }
}
