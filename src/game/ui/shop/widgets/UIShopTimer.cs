/*
 * Rewrites its label in every frame from the source it was given, so a new timer or function shows
 * at the next frame without a redraw call. Without a label it does nothing.
 */
using Talmora.Engine.UI;
using Template.Tools;

namespace Template.ShopImpl.UI;

/// <summary>A countdown label: the time left on a timer, or whatever text a function gives.</summary>
public sealed class UIShopTimer : RectComponent, ITimerView
{
    [Authored] internal Label? _timerText = null;

    private Func<float, string>? _formatTimeSecText;
    private Func<string>? _remainingTimeTextFunc;

    public ITimer? Timer { get; private set; }

    public Label? TimerText => _timerText;

    public void Set(ITimer timer, Func<float, string>? formatTimeSecText) => (Timer, _formatTimeSecText) = (timer, formatTimeSecText);

    public void Set(Func<string> remainingTimeTextFunc) => _remainingTimeTextFunc = remainingTimeTextFunc;

    protected override void OnFrame()
    {
        if (_timerText is null)
            return;
        // The timer wins when both sources are set; without a format function it leaves the label
        // blank and does not fall back to the text function.
        if (Timer is not null)
            _timerText.Text = _formatTimeSecText?.Invoke(Timer.TimeLeftSec) ?? "";
        else if (_remainingTimeTextFunc is not null)
            _timerText.Text = _remainingTimeTextFunc();
    }
}
