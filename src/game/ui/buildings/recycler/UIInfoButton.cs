/*
 * Feeds pointer events and a per-frame tick into one LongTapHandler and re-raises its long tap
 * with this button as the argument. The handler is subscribed on creation and released on
 * destruction, and it gets its Update only from OnFrame.
 */
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.UI.Buildings;

/// <summary>A button that tells a long press from the release of the pointer.</summary>
public sealed class UIInfoButton : RectComponent, IPointerClickListener, IPointerDownListener, IPointerUpListener
{
    [Authored] internal LongTapHandler _longTapHandler = new();

    public event Action<UIInfoButton>? LongTapEvent;
    public event Action? OnPointerUpEvent;

    public void OnPointerDown(PointerEvent pointer) => _longTapHandler.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        // Listeners hear of the release before the handler does, whether or not a long tap came
        // first.
        OnPointerUpEvent?.Invoke();
        _longTapHandler.OnPointerUp(pointer);
    }

    public void OnPointerClick(PointerEvent pointer) => _longTapHandler.CancelLongTap();

    protected override void OnCreated() => _longTapHandler.LongTapEvent += OnLongTap;

    protected override void OnFrame() => _longTapHandler.Update();

    protected override void OnDestroyed() => _longTapHandler.LongTapEvent -= OnLongTap;

    private void OnLongTap() => LongTapEvent?.Invoke(this);
}
