using System.Collections;

namespace Talmora.Engine;

/// <summary>
/// The handle of a started routine. A routine is an iterator that yields a <see cref="Wait"/>, a
/// <see cref="WaitObject"/>, another iterator to run nested, a handle to wait for, or anything else to skip a frame.
/// </summary>
public sealed class Routine
{
    private const int MaxHopsPerStep = 10_000;

    private readonly Stack<IEnumerator> _chain = new();
    private readonly RoutineScheduler _scheduler;
    private readonly Component _owner;
    private List<Routine>? _waiters;
    private object? _awaited;
    private double _deadline;
    private long _suspendedInFrame;

    internal Routine(RoutineScheduler scheduler, Component owner, IEnumerator body)
    {
        (_scheduler, _owner) = (scheduler, owner);
        _chain.Push(body);
    }

    /// <summary>False once it has ended, failed or been stopped, which may be so when the starting call returns.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine and all that is nested in it where they wait. Not even their <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _awaited = null;
        _chain.Clear();
        _owner.Forget(this);
        _scheduler.Forget(this);
    }

    /// <summary>Takes the frame's turn: resumes when what it waits for is over.</summary>
    internal void Serve()
    {
        try
        {
            // The test itself may stop the routine.
            if (IsWaitOver() && IsRunning)
                Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void ResumeIfAwaiting(object awaited)
    {
        if (ReferenceEquals(_awaited, awaited))
            Resume();
    }

    internal void Resume()
    {
        _awaited = null;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsWaitOver() => _awaited switch
    {
        Routine other => !other.IsRunning,
        _ when _suspendedInFrame == _scheduler.Clock.Frame => false,
        Wait.Moment => false,
        Wait.Duration duration => duration.Read(_scheduler.Clock) >= _deadline,
        Wait.Condition condition => condition.IsMet,
        WaitObject waitObject => !waitObject.KeepWaiting,
        _ => true,
    };

    private void RunToNextWait()
    {
        var hops = 0;
        while (_chain.TryPeek(out var innermost))
        {
            var hasYielded = innermost.MoveNext();
            if (!IsRunning)
                return;

            if (!hasYielded)
            {
                _chain.Pop();
            }
            else if (!TryPass(innermost.Current))
            {
                Suspend(innermost.Current);
                return;
            }
            else if (++hops >= MaxHopsPerStep)
            {
                Log.Error($"A routine of {_owner} passed {hops} nested routines without waiting; it resumes in the next frame");
                Suspend(null);
                return;
            }
        }

        Finish();
    }

    /// <summary>A nested routine and an ended handle cost no frame.</summary>
    private bool TryPass(object? yielded)
    {
        if (yielded is IEnumerator nested)
            _chain.Push(nested);
        return yielded is IEnumerator or Routine { IsRunning: false };
    }

    private void Suspend(object? awaited)
    {
        _awaited = awaited;
        _suspendedInFrame = _scheduler.Clock.Frame;
        if (awaited is Wait.Duration duration)
            _deadline = duration.Deadline(_scheduler.Clock);
        else if (awaited is Routine other)
            (other._waiters ??= []).Add(this);
    }

    private void Fail(Exception exception)
    {
        Log.Exception(exception, _owner);
        Finish();
    }

    private void Finish()
    {
        Stop();
        (var waiters, _waiters) = (_waiters, null);
        waiters?.ForEach(waiter => waiter.ResumeIfAwaiting(this));
    }
}
