/*
 * Sends a levelUp record for each level-up event from the first frame on, with the level written
 * in the invariant culture so that the text does not vary with the device's language.
 */
using System.Globalization;
using Korvane.Experience;

namespace Talmora.Analytics;

/// <summary>Reports each player level reached.</summary>
public sealed class CharacterExperienceAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal CharacterExperience characterExperience = null!;

    protected override void Watch() => characterExperience.OnLevelUp += OnLevelUp;

    protected override void StopWatching() => characterExperience.OnLevelUp -= OnLevelUp;

    private void OnLevelUp(int level) => Report(AnalyticsEventType.levelUp, level.ToString(CultureInfo.InvariantCulture));
}
