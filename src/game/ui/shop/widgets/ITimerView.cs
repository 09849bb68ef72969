/*
 * Shows a timer's remaining seconds, worded by an optional format function.
 */
using Template.Tools;

namespace Template.ShopImpl.UI;

public interface ITimerView
{
    ITimer? Timer { get; }

    void Set(ITimer timer, Func<float, string>? formatTimeSecText);
}
