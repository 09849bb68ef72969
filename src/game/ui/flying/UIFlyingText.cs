using Talmora.Engine.UI;
using Template.Tweens;

namespace Template.FlyingText.Core;

/// <summary>A short text that appears, waits and goes.</summary>
public sealed class UIFlyingText : Component
{
    [Authored] internal Label _text = null!;
    [Authored] internal TweenBase? _showTween;
    [Authored] internal TweenBase? _hideTween;

    [Authored] public float HideDelaySec { get; set; }

    /// <param name="color">When empty, the label keeps the one it has.</param>
    public IEnumerator Play(string text, Color? color = null)
    {
        _text.Text = text;
        _text.Color = color ?? _text.Color;

        // A text from the pool is still as its last flight left it.
        _hideTween?.Reset();

        if (_showTween is not null)
            yield return _showTween.PlayOnceAndWait();
        if (HideDelaySec != 0)
            yield return Wait.Seconds(HideDelaySec);
        if (_hideTween is not null)
            yield return _hideTween.PlayOnceAndWait();
    }
}
