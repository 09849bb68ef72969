using System.Globalization;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.Shops;

/// <summary>Advertises the gold safe: how full it is, and a pulse while it is full.</summary>
public sealed class UILobbyGoldSafeBadge : RectComponent
{
    public const string IsFullKey = "SpecialOffers/GoldSafe.IsFull";

    [Authored] internal SceneObject markerIcon = null!;
    [Authored] internal Label _goldValue = null!;
    [Authored] internal SceneObject _panel = null!;

    /// <summary>How far the panel swells at the top of a pulse, as a share of its size.</summary>
    [Authored] internal float _pulse = 0.06f;

    /// <summary>Pulses a second.</summary>
    [Authored] internal float _pulseRate = 1.2f;

    private bool _isActiveAnimation = true;
    private Routine? _animationRoutine;

    public event Action? OnBadgeClick;

    public bool IsAnimating => _animationRoutine?.IsRunning == true;

    public void Set(long currentGoldValue, long maxGoldValue, bool isSafeFull)
    {
        _goldValue.Text = isSafeFull
            ? "<color=red>" + Texts.Get(IsFullKey)
            : string.Create(CultureInfo.InvariantCulture, $"<color=black>{currentGoldValue}/{maxGoldValue}");
        if (isSafeFull)
            StartAnimation();
        else
            StopAnimation();
    }

    public void UpdateMarkState(bool value) => markerIcon.SetActive(value);

    public void OnClick() => OnBadgeClick?.Invoke();

    protected override void OnDestroyed() => StopAnimation();

    private void StartAnimation()
    {
        StopAnimation();
        _isActiveAnimation = true;
        _animationRoutine = StartRoutine(Animate());
    }

    /// <summary>A stopped routine runs nothing more, so the panel is set back here rather than left mid-pulse.</summary>
    private void StopAnimation()
    {
        _isActiveAnimation = false;
        this.RoutineStopAndReplace(ref _animationRoutine);
        _panel.Transform.LocalScale = Vector3.One;
    }

    private IEnumerator Animate()
    {
        var started = GameTime.UnscaledNow;
        while (_isActiveAnimation && IsActiveAndEnabled)
        {
            var phase = (GameTime.UnscaledNow - started) * _pulseRate * MathF.Tau;
            _panel.Transform.LocalScale = Vector3.One * (1 + _pulse * 0.5f * (1 - MathF.Cos(phase)));
            yield return null;
        }

        _panel.Transform.LocalScale = Vector3.One;
    }
}
