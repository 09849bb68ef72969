namespace Template.Tools;

/// <summary>A body's view of its <see cref="Task{T}"/>.</summary>
public interface ITaskContext<T>
{
    /// <summary>Fails until a value was delivered.</summary>
    T Result { get; }

    bool IsResultReady { get; }

    /// <summary>Delivers a value; a later one replaces it.</summary>
    void SetResult(T result);
}
