/*
 * Chooses what a click does from the timer's state at that moment. Set supplies the timer and both
 * callbacks, and before it a click does nothing. The finished callback runs as a routine, the
 * other one directly.
 */
using Talmora.Engine.UI;
using Template.Tools;

namespace Template.PersistentTimers;

/// <summary>A button that does one thing once its timer has finished, and another before that.</summary>
public sealed class UITimedButton : Component
{
    // The button's parts, for whoever displays its state.
    [Authored] internal SceneObject? _enableOnNotReady = null;
    [Authored] internal Label? _timeText = null;
    [Authored] internal SceneObject? _enableOnReady = null;
    [Authored] internal SceneObject? _loading = null;

    private ITimer? _timer;
    private Func<IEnumerator>? _finishedTimerPressed;
    private Action? _onTimerPressed;
    /// <summary>
    /// The finished action may restart the timer while it runs; this then keeps clicks from
    /// reaching _onTimerPressed.
    /// </summary>
    private bool _isLoading;

    public void Set(ITimer timer, Func<IEnumerator>? finishedTimerPressed, Action? onTimerPressed) =>
        (_timer, _finishedTimerPressed, _onTimerPressed, _isLoading) = (timer, finishedTimerPressed, onTimerPressed, false);

    public void OnClick()
    {
        if (_timer is { IsFinished: true })
            StartRoutine(RunFinishedAction());
        else if (!_isLoading)
            _onTimerPressed?.Invoke();
    }

    /// <summary>
    /// RunFinishedAction clears the flag only after its wait, so a routine stopped midway would
    /// leave it set.
    /// </summary>
    protected override void OnDisabled() => _isLoading = false;

    private IEnumerator RunFinishedAction()
    {
        _isLoading = true;
        yield return _finishedTimerPressed?.Invoke();
        _isLoading = false;
    }
}
