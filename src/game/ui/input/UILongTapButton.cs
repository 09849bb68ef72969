/*
 * Forwards pointer events and frame updates to a LongTapHandler, which does the timing, and raises
 * its event again with this button as the argument, so one listener can tell several buttons
 * apart.
 */
using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>Reports a long tap on its object.</summary>
public sealed class UILongTapButton : Component, IPointerDownListener, IPointerUpListener, IPointerExitListener, IPointerMoveListener
{
    [Authored] internal LongTapHandler _longTapHandler = new();

    public event Action<UILongTapButton>? LongTapEvent;

    public void OnPointerDown(PointerEvent pointer) => _longTapHandler.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => _longTapHandler.OnPointerUp(pointer);

    public void OnPointerExit(PointerEvent pointer) => _longTapHandler.OnPointerExit(pointer);

    public void OnPointerMove(PointerEvent pointer) => _longTapHandler.OnPointerMove(pointer);

    protected override void OnCreated() => _longTapHandler.LongTapEvent += () => LongTapEvent?.Invoke(this);

    /// <summary>
    /// The hold time is checked only here, so the tap is reported while the pointer is still down.
    /// </summary>
    protected override void OnFrame() => _longTapHandler.Update();
}
