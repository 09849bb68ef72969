using QelTools;
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>Presses a control in while the pointer is down on it, and lets it out on release.</summary>
public sealed class PointerAnimation : Component, IPointerDownListener, IPointerUpListener
{
    [Authored] internal QelTweener tweener = null!;

    public void OnPointerDown(PointerEvent pointer) => tweener.Play();

    public void OnPointerUp(PointerEvent pointer) => tweener.PlayReverse();

    protected override void OnCreated() => tweener.SetProgress(0);
}
