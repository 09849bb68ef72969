using System.Globalization;
using Korvane.Common.UI;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Tools;
using Template.Tweens;
using Template.UIValueBars;

namespace Korvane.Experience.UI;

/// <summary>Shows the level as a bar that wraps at each level-up, with a floating text for every gain.</summary>
public sealed class UIExperienceBar : Component, IPointerDownListener, IPointerUpListener, IPointerMoveListener
{
    private const string GainFormat = "{0:+0;-0}<sprite=\"Exp_star\" index=0>";

    [Authored] internal CharacterExperience _experience = null!;
    [Authored] internal UIValueBarWithOverflow _uiValueBarWithOverflow = null!;
    [Authored] internal SceneObject? _maxLevelIndicator;
    [Authored] internal Label? _levelText;
    [Authored] internal Transform _gainTextRoot = null!;
    /// <summary>Its routine tween carries each gain text away.</summary>
    [Authored] internal Blueprint<UIText> _uiGainTextBlueprint = null!;
    /// <summary>Adds the source of a gain to its text.</summary>
    [Authored] internal bool showDetails;
    [Authored] internal bool canShowTooltip = true;
    [Authored] internal LongTapHandler _longTapHandler = new();
    [Authored] internal RectTransform _tooltipPosition = null!;

    private ObjectPool<UIText>? _gainTextPool;

    /// <summary>Gives the place, the title and the text of a tooltip.</summary>
    public event Action<RectTransform, string, string>? OnExperienceBarLongTap;

    public event Action? OnExperienceBarPointerUp;

    private ObjectPool<UIText> GainTextPool => _gainTextPool ??= new(
        () => _uiGainTextBlueprint.Instantiate(_gainTextRoot), capacity: 3, maxSize: 10000);

    /// <summary>For a debug control.</summary>
    public void OnAdminGiveExperience(int amount) => _experience.AdminGiveExperience(amount);

    public void OnPointerDown(PointerEvent pointer) => _longTapHandler.OnPointerDown(pointer);

    public void OnPointerMove(PointerEvent pointer) => _longTapHandler.OnPointerMove(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        _longTapHandler.OnPointerUp(pointer);
        OnExperienceBarPointerUp?.Invoke();
    }

    protected override void OnCreated() => _longTapHandler.LongTapEvent += OnLongTap;

    protected override void OnDestroyed() => _longTapHandler.LongTapEvent -= OnLongTap;

    protected override void OnEnabled()
    {
        _experience.ExperienceChangedEvent += UpdateView;
        _experience.ExperienceGainEvent += OnGain;
        UpdateView(false);
    }

    protected override void OnDisabled()
    {
        _experience.ExperienceChangedEvent -= UpdateView;
        _experience.ExperienceGainEvent -= OnGain;
    }

    protected override void OnFrame() => _longTapHandler.Update();

    // Each whole number of the bar is one level, so a level-up wraps it.
    private void UpdateView(bool animate)
    {
        _uiValueBarWithOverflow.UpdateValue(_experience.CurrentLevel - 1 + _experience.CurrentLevelProgress01, animate);
        _levelText?.Text = _experience.IsMaxLevel ? Texts.Get("ui/max_level") : _experience.CurrentLevel.ToString(CultureInfo.InvariantCulture);
    }

    private void OnGain(ExperienceGainDetails gain) => StartRoutine(ShowGain(gain));

    private IEnumerator ShowGain(ExperienceGainDetails gain)
    {
        var text = GainTextPool.Take();
        text.Transform.LocalPosition = Vector3.Zero;
        var shown = string.Format(CultureInfo.InvariantCulture, GainFormat, gain.ExperienceAdded);
        text.SetText(showDetails ? $"{shown} {Reason(gain.Message)}" : shown);
        text.SceneObject.SetActive(true);
        if (text.Get<TweenBase>() is { } tween)
            yield return tween.PlayOnceAndWait();
        text.SceneObject.SetActive(false);
        GainTextPool.Return(text);
    }

    // Sources name themselves in English; those with a text of their own show it in the player's language.
    private static string Reason(string message)
    {
        var key = "experience/" + message.ToLowerInvariant().Replace(' ', '_');
        return Texts.Has(key) ? Texts.Get(key) : message;
    }

    private void OnLongTap()
    {
        if (canShowTooltip)
            OnExperienceBarLongTap?.Invoke(_tooltipPosition, Texts.Get("ui/experience"), Texts.Get("bubbles/experience_tooltip"));
    }
}
