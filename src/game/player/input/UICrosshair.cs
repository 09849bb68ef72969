/*
 * Plays one tweener forwards to show the crosshair and in reverse to hide it, without a reset.
 */
using QelTools;

namespace Shooter.UI;

public sealed class UICrosshair : Component
{
    /// <summary>Shown at progress 1, hidden at 0.</summary>
    [Authored] internal QelTweener showTweener = null!;

    public void Show() => showTweener.Play(withReset: false);

    public void Hide() => showTweener.PlayReverse(withReset: false);
}
