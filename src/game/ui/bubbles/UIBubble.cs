/*
 * Shows one bubble at a time from the settings given to Show. Show places the bubble and leaves
 * isRebuild set, and the next OnFrame that does not hide it fits it into the display area. Hiding
 * deactivates the object, and OnDisabled then calls onHide.
 */
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Template.Tools;

namespace Template.UIBubbles;

/// <summary>A hint whose tail points at something. It hides itself on a release, a condition or a time limit.</summary>
public sealed partial class UIBubble : RectComponent
{
    [Authored] internal RectTransform _line = null!;
    [Authored] internal Label _text = null!;

    private BubbleSettings? _settings;
    private float _shownAtTime;
    private float _shownAtUnscaledTime;

    public float TimeSinceShown => GameTime.Now - _shownAtTime;
    public float UnscaledTimeSinceShown => GameTime.UnscaledNow - _shownAtUnscaledTime;

    /// <summary>
    /// The comparison is strict, so even a minimum of 0 holds until the clock has moved on from the
    /// moment of Show.
    /// </summary>
    public bool MinShowTimeAchieved =>
        _settings is null || (_settings.useUnscaledTime ? UnscaledTimeSinceShown : TimeSinceShown) > _settings.minShowTimeSec;

    /// <summary>
    /// A condition that returns false still keeps ?? from reaching the pointer, so the minimum time
    /// then plays no part.
    /// </summary>
    private bool IsDismissed =>
        _settings?.showUntilCondition?.Invoke() ?? (InputState.Current.PrimaryPointerWentUp && MinShowTimeAchieved);

    /// <summary>Replaces any showing that is under way, without calling its <see cref="BubbleSettings.onHide"/>.</summary>
    public void Show(BubbleSettings settings)
    {
        (_settings, _hasTurned, _text.Text) = (settings, false, settings.text);
        // Puts away the separator of an earlier showing, so AddLine has to be called after Show.
        _line.SceneObject.SetActive(false);
        Append(_text.RectTransform);
        Rebuild(settings);
        SceneObject.SetActive(true);
        (_shownAtTime, _shownAtUnscaledTime) = (GameTime.Now, GameTime.UnscaledNow);
    }

    public void Hide() => SceneObject.SetActive(false);

    public IEnumerator ShowUntilHidden(BubbleSettings settings, Func<bool>? stop = null)
    {
        Show(settings);
        while (SceneObject.IsActiveInHierarchy && stop.NotHappened())
            yield return null;

        if (stop.Happened())
            Hide();
    }

    /// <summary>Shows the separator after the text.</summary>
    public void AddLine() => Append(_line);

    protected override void OnFrame()
    {
        // Without a maximum the comparison is with null, which is false, so time alone does not
        // hide the bubble.
        if (IsDismissed || TimeSinceShown > _settings?.maxShowTimeSec)
            Hide();
        else if (isRebuild && _settings is not null)
            FitIntoDisplayArea(_settings);
    }

    protected override void OnDisabled() => _settings?.onHide?.Invoke();

    private static void Append(RectTransform element)
    {
        element.MoveToLastSibling();
        element.SceneObject.SetActive(true);
    }
}
