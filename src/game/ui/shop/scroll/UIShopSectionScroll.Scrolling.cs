using Talmora.Engine.UI;
using Template.Tools;

namespace Template.ShopImpl.UI;

public sealed partial class UIShopSectionScroll
{
    /// <summary>In seconds of real time.</summary>
    [Authored] internal float _scrollJumpTime = 0.6f;
    [Authored] internal Curve _scrollJumpCurve = Curve.EaseInOut;

    private Routine? _scrollToSection;
    private string? _scrollTargetSection;

    /// <summary>The section that the last scroll or jump to a section went to.</summary>
    private string? _arrivedSection;

    public bool IsScrollingToTarget => _scrollToSection is not null;

    /// <summary>While true, a scroll to a section waits, so that it starts from where an animation leaves the content.</summary>
    public bool SuspendScrollWhileAnimation { get; set; }

    public void StartScrollToSection(string sectionKey)
    {
        if (_scrollTargetSection == sectionKey)
            return;
        ReplaceScroll(sectionKey, jump: false);
    }

    public void SetScrollToSection(string sectionKey)
    {
        _scrollTargetSection = null;
        ReplaceScroll(sectionKey, jump: true);
    }

    /// <summary>For callers that wait until the section is in view.</summary>
    public IEnumerator ScrollToSection(string sectionKey)
    {
        if (_scrollTargetSection == sectionKey)
        {
            while (_scrollToSection is { IsRunning: true })
                yield return null;
            yield break;
        }

        EndScrollToSection();
        yield return ScrollTo(sectionKey, jump: false, handle: null);
    }

    private void ReplaceScroll(string sectionKey, bool jump)
    {
        var previous = _scrollToSection;
        var next = new RoutineBox();
        next.Routine = StartRoutine(ScrollTo(sectionKey, jump, next));
        if (next.Routine.IsRunning)
            _scrollToSection = next.Routine;
        previous?.Stop();
    }

    private IEnumerator ScrollTo(string sectionKey, bool jump, RoutineBox? handle)
    {
        _scrollView.Enabled = false;
        _scrollTargetSection = sectionKey;
        while (SuspendScrollWhileAnimation)
            yield return null;
        yield return null;

        if (EntryOf(sectionKey) is { } target)
        {
            if (jump)
                _scrollView.JumpToElement(target);
            else
                yield return _scrollView.MoveToElement(target, _scrollJumpTime, _scrollJumpCurve);
        }

        (_arrivedSection, _scrollTargetSection) = (sectionKey, null);
        _scrollView.Enabled = true;
        if (handle is null || _scrollToSection == handle.Routine)
            _scrollToSection = null;
    }

    /// <summary>A section wider than the viewport is entered at its first item; a section never built, nowhere.</summary>
    private RectTransform? EntryOf(string sectionKey)
    {
        if (!_sectionViews.TryGetValue(sectionKey, out var section))
            return null;
        var rect = section.RectTransform;
        if (rect.Rect.Width > _scrollView.Viewport.Rect.Width && section.ContentHolder.Children.FirstOrDefault() is RectTransform first)
            return first;
        return rect;
    }

    /// <summary>A scroll cut short gives the content back to the player's finger.</summary>
    private void EndScrollToSection()
    {
        _scrollToSection?.Stop();
        _scrollToSection = null;
        _scrollTargetSection = null;
        _scrollView.Enabled = true;
    }

    /// <summary>Lets a routine know its own handle, which exists only once its first step is over.</summary>
    private sealed class RoutineBox
    {
        public Routine? Routine { get; set; }
    }
}
