namespace Template.Tools;

/// <summary>Starts routines and remembers them, so that they can be stopped together. Disposing stops them all.</summary>
public interface IRunRoutines : IDisposable
{
    /// <summary>A name for logs.</summary>
    string Name { get; }

    Routine StartRoutine(IEnumerator routine);

    void StopRoutine(Routine? routine);

    void StopAllRoutines();
}
