using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>Fits a panel to the screen's safe area, once each time it is enabled.</summary>
public class SafeArea : RectComponent
{
    private Vector2 _anchorMin, _anchorMax;

    protected virtual void ApplySafeArea(Rect area) =>
        (RectTransform.AnchorMin, RectTransform.AnchorMax) = (area.Min / Display.Current.Size, area.Max / Display.Current.Size);

    protected override void OnEnabled()
    {
        (_anchorMin, _anchorMax) = (RectTransform.AnchorMin, RectTransform.AnchorMax);
        ApplySafeArea(Display.Current.SafeArea);
    }

    protected override void OnDisabled() => (RectTransform.AnchorMin, RectTransform.AnchorMax) = (_anchorMin, _anchorMax);
}
