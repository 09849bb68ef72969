/*
 * Subscribes to one blockage just before the first frame and passes its progress and completion on
 * as records without further detail.
 */
using Korvane.Interactables.Blockages;

namespace Talmora.Analytics;

/// <summary>Reports the first work on an obstacle and its clearing.</summary>
public sealed class BlockageAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal Blockage blockage = null!;

    protected override void Watch()
    {
        blockage.OnChangeProgress += OnProgress;
        blockage.OnComplete += OnComplete;
    }

    protected override void StopWatching()
    {
        blockage.OnChangeProgress -= OnProgress;
        blockage.OnComplete -= OnComplete;
    }

    /// <summary>
    /// Each change of progress sends the same record, whatever the amount, since this class keeps
    /// no flag for the first.
    /// </summary>
    private void OnProgress(float progress) => Report(AnalyticsEventType.firstInteraction, "click_rubble");

    private void OnComplete(Blockage cleared) => Report(AnalyticsEventType.blockage);
}
