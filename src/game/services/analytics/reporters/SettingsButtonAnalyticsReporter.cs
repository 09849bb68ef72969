/*
 * Reports a buttonClick record with the value settings for each click on the settings button, from
 * the first frame until the component is destroyed.
 */
using Talmora.GameFlow;

namespace Talmora.Analytics;

public sealed class SettingsButtonAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal SettingsButton settingsButton = null!;

    protected override void Watch() => settingsButton.OnClick += OnClick;

    protected override void StopWatching() => settingsButton.OnClick -= OnClick;

    private void OnClick() => Report(AnalyticsEventType.buttonClick, "settings");
}
