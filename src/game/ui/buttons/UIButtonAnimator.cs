using QelTools;
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>Sinks a button while it is held. A tap too quick for that to show plays a tween of its own.</summary>
public sealed class UIButtonAnimator : Component, IPointerDownListener, IPointerUpListener, IPointerClickListener
{
    private const float NoticeablePress = 0.3f;

    /// <summary>When empty, the parent.</summary>
    [Authored] internal Transform? targetTransform = null;
    [Authored] internal QelTweener pressTweener = null!;
    [Authored] internal QelTweener clickTweener = null!;
    /// <summary>When empty, the nearest one at or above this object.</summary>
    [Authored] internal Button? _button = null;

    private bool Answers => _button?.IsInteractable != false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Answers)
            Play(pressTweener, insteadOf: clickTweener);
    }

    public void OnPointerUp(PointerEvent pointer) => pressTweener.PlayReverse(withReset: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Answers || pressTweener.Progress > NoticeablePress)
            return;

        Play(clickTweener, insteadOf: pressTweener);
        clickTweener.SetOnFinish(() => clickTweener.Enabled = false);
    }

    protected override void OnCreated()
    {
        _button ??= GetInParents<Button>();
        targetTransform ??= Transform.Parent;
        pressTweener.Target = clickTweener.Target = targetTransform;
    }

    // A button that is hidden while held never hears the release.
    protected override void OnDisabled() => pressTweener.Rewind();

    private static void Play(QelTweener tweener, QelTweener insteadOf)
    {
        insteadOf.Enabled = false;
        tweener.Play();
    }
}
