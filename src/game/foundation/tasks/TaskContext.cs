/*
 * Stores a task's latest value beside a ready flag, so that a delivered null or default still
 * counts as a result.
 */
namespace Template.Tools;

public sealed class TaskContext<T> : ITaskContext<T>
{
    private T _result = default!;

    public T Result => IsResultReady ? _result : throw new InvalidOperationException("Result is not produced yet");

    public bool IsResultReady { get; private set; }

    public void SetResult(T result) => (_result, IsResultReady) = (result, true);
}
