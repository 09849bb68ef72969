/*
 * Writes the progress to each group as its alpha; inverted, 0.25 becomes 0.75, and a reset to 0
 * gives full alpha.
 */
using Talmora.Engine.UI;

namespace Template.Tweens;

/// <summary>Fades canvas groups in, or out when inverted.</summary>
public sealed class TweenAlpha : TweenBase
{
    [Authored] internal bool _invert = false;

    [Authored] public List<CanvasGroup> CanvasGroups { get; set; } = [];

    protected override void ApplyProgress(float progress01)
    {
        foreach (var group in CanvasGroups)
            group.Alpha = _invert ? 1 - progress01 : progress01;
    }
}
