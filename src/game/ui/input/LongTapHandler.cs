using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>Notices a press that is held still. Its owner passes on the pointer events and updates it every frame.</summary>
public sealed class LongTapHandler
    : IPointerMoveListener, IPointerDownListener, IPointerUpListener, IPointerExitListener, IPointerClickListener
{
    /// <summary>In unscaled time.</summary>
    [Authored] internal float _holdTimeSec = 0.4f;
    [Authored] internal Action? _onLongTap = null;
    /// <summary>Without it the slightest move cancels the tap.</summary>
    [Authored] internal bool _useDeadZone = false;
    [Authored] internal float _deadZoneRadiusPixel = 60;

    private float _pointerDownTime;
    private bool _isCountingLongTap;

    /// <summary>Raised once for a press.</summary>
    public event Action? LongTapEvent;

    public void Update()
    {
        if (!_isCountingLongTap || !_pointerDownTime.TimeHavePassedUnscaled(_holdTimeSec))
            return;

        _isCountingLongTap = false;
        _onLongTap?.Invoke();
        LongTapEvent?.Invoke();
    }

    public void CancelLongTap() => _isCountingLongTap = false;

    public void OnPointerDown(PointerEvent pointer) => (_pointerDownTime, _isCountingLongTap) = (GameTime.UnscaledNow, true);

    public void OnPointerMove(PointerEvent pointer)
    {
        if (!_useDeadZone || Vector2.Distance(pointer.Position, pointer.PressPosition) > _deadZoneRadiusPixel)
            CancelLongTap();
    }

    public void OnPointerUp(PointerEvent pointer) => CancelLongTap();

    public void OnPointerExit(PointerEvent pointer) => CancelLongTap();

    public void OnPointerClick(PointerEvent pointer) => CancelLongTap();
}
