using QelTools;

namespace Korvane.Common.UI;

/// <summary>Undoes a panel's hide tween whenever the panel is activated, or it would reopen invisible.</summary>
public sealed class HideTweenRewinder : Component
{
    [Authored] internal QelTweener _hideTween = null!;

    protected override void OnEnabled() => _hideTween.Rewind();
}
