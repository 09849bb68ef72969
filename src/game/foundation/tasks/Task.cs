namespace Template.Tools;

/// <summary>A routine that delivers a value: yield <see cref="Execute"/>, then read <see cref="Result"/>.</summary>
public sealed class Task<T>
{
    private readonly TaskContext<T> _context = new();
    private readonly Func<ITaskContext<T>, IEnumerator>? _taskSetup;
    private IEnumerator? _job;

    /// <summary>A lazy task: each execution makes a fresh body.</summary>
    public Task(Func<ITaskContext<T>, IEnumerator> taskSetup) => _taskSetup = taskSetup;

    private Task()
    {
    }

    public T Result => _context.Result;

    /// <summary>True from the first delivery on, though the body may still be running.</summary>
    public bool IsFinished => _context.IsResultReady;

    /// <summary>A task whose one body is made now, and so runs only once.</summary>
    public static Task<T> CreateEagerTask(Func<TaskContext<T>, IEnumerator> createBody)
    {
        var task = new Task<T>();
        task._job = createBody(task._context);
        return task;
    }

    /// <summary>A task that delivers a known value as soon as it is executed.</summary>
    public static Task<T> CreateFakeTask(T result) => new(context => Deliver(context, result));

    /// <summary>A task that mirrors the result of another, which someone else must execute.</summary>
    public static Task<T> CreateWaitTask(Task<T> taskToBeWaited) => new(taskToBeWaited.MirrorInto);

    public IEnumerator Execute()
    {
        if (_taskSetup is not null)
            _job = _taskSetup(_context);
        yield return _job;
    }

    /// <summary>Runs the current body without making a new one. No other routine may be stepping it.</summary>
    public IEnumerator WaitForCompleteness()
    {
        yield return _job;
    }

    private static IEnumerator Deliver(ITaskContext<T> context, T result)
    {
        context.SetResult(result);
        yield break;
    }

    private IEnumerator MirrorInto(ITaskContext<T> context)
    {
        yield return Wait.Until(() => IsFinished);
        context.SetResult(Result);
    }
}
