using Talmora.Engine.UI;
using Template.Tools;

namespace Template.ShopImpl.UI;

public sealed partial class UIShopSectionScroll
{
    /// <summary>Scaled seconds before the first measuring of a rebuilt layout.</summary>
    private const float ScaledRebuildSeconds = 0.5f;

    /// <summary>Real seconds before the measuring that also comes while game time stands still.</summary>
    private const float UnscaledRebuildSeconds = 3;

    /// <summary>How far, in shares of the content, a section may reach past the view and still count as whole in it.</summary>
    private const float WholeShare = 0.01f;

    /// <summary>In shares of the content's size; each section owns half of each separator beside it.</summary>
    private readonly Dictionary<IShopSectionView, Rect> _sectionPositions01Cache = [];

    /// <summary>Layouts stay on only while this is true, so that switching culled cards on and off moves nothing.</summary>
    public bool IsRebuildingLayout { get; private set; }

    public event Action? UpdatedEvent;

    /// <summary>
    /// The section under the middle of the viewport; but the section that the scroll was last sent to while it stands whole
    /// in view, for a viewport wide enough to show the last section whole leaves the middle on the one before it.
    /// </summary>
    public bool TryGetFocusedSection(out IShopSectionView? section)
    {
        var (view, content) = (_scrollView.Viewport.GetRelativeRect(_scrollView.Content), _scrollView.Content.Rect);
        var (shownFrom, shownTo) = (content.ShareAt(view.Min).X, content.ShareAt(view.Max).X);
        if (_arrivedSection is { } arrived && _sectionViews.TryGetValue(arrived, out var sent)
            && _sectionPositions01Cache.TryGetValue(sent, out var place)
            && place.Min.X >= shownFrom - WholeShare && place.Max.X <= shownTo + WholeShare)
        {
            section = sent;
            return true;
        }

        var share = content.ShareAt(view.Center);
        foreach (var (candidate, rect) in _sectionPositions01Cache)
        {
            if (rect.Contains(share))
            {
                section = candidate;
                return true;
            }
        }

        section = null;
        return false;
    }

    private void StartLayoutRebuild()
    {
        if (!IsActiveAndEnabled)
            return;
        IsRebuildingLayout = true;
        StartRoutine(this.ExecuteAfterDelay(ScaledRebuildSeconds, AfterLayoutRebuild));
        StartRoutine(this.ExecuteAfterDelay(UnscaledRebuildSeconds, AfterLayoutRebuild, useUnscaledTime: true));
    }

    private void AfterLayoutRebuild()
    {
        UpdateSectionPositionsCache();
        EnableLayouts(false);
        IsRebuildingLayout = false;
        UpdatedEvent?.Invoke();
    }

    private void EnableLayouts(bool enable)
    {
        EnableLayouts(_scrollView.Content, enable);
        foreach (var section in _sectionViews.Values)
            EnableLayouts(section.RectTransform, enable);
    }

    private static void EnableLayouts(RectTransform rect, bool enable)
    {
        if (rect.SceneObject.Get<SizeFitter>() is { } fitter)
            fitter.Enabled = enable;
        if (rect.SceneObject.Get<LayoutGroup>() is { } group)
            group.Enabled = enable;
    }

    private void UpdateSectionPositionsCache()
    {
        _sectionPositions01Cache.Clear();
        var contentWidth = _scrollView.Content.Rect.Width;
        var index = 0;
        foreach (var section in _sectionViews.Values)
        {
            var rect = _scrollView.GetRect01RelativeToContent(section.RectTransform);
            var before = index >= 1 && index <= _separators.Count ? SeparatorShare(index - 1) : 0;
            var after = index <= _separators.Count - 1 ? SeparatorShare(index) : 0;
            _sectionPositions01Cache.Add(section, new Rect(
                rect.Min.X - (before / 2), rect.Min.Y, rect.Width + (before / 2) + (after / 2), rect.Height));
            index++;
        }

        float SeparatorShare(int separator) => contentWidth > 0 ? _separators[separator].RectTransform.Rect.Width / contentWidth : 0;
    }
}
