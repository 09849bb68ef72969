/*
 * Sets a fill and its label at once, or moves the fill over time from wherever it stands.
 */
using Talmora.Engine.UI;
using Template.Tools;

namespace Template.SimpleProgressBar;

/// <summary>A fill with a text.</summary>
public sealed class UIProgressBar : Component
{
    [Authored] internal Image _fill = null!;
    [Authored] internal Label _text = null!;

    public void Reset()
    {
        SetProgress(0);
        SetText("");
    }

    public void SetProgress(float progress) => _fill.FillAmount = progress;

    public void SetText(string text) => _text.Text = text;

    /// <param name="text">Shown at once; when empty, the present text stays.</param>
    public IEnumerator SetProgressSmooth(float progress, float time, string? text = null)
    {
        // Only null keeps the present text; an empty string clears it.
        if (text is not null)
            SetText(text);

        // Fixed before the tween: from 0.2 to 0.8, a share of 0.5 gives 0.5.
        var start = _fill.FillAmount;
        yield return SimpleTween.Tween(time, share => SetProgress(Maths.Lerp(start, progress, share)));
    }
}
