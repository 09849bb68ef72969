using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>
/// Keeps a screen clear of panels on the play screen that must stay readable while it is open, such as the tutorial's
/// task: when one of them shows as the screen opens and there is room, the screen's panel moves right of them, and they
/// are drawn in front of the screen and its scrim until it closes. Where there is no room the screen covers them, as it
/// covers the rest of the play screen, for drawn in front they would cover the screen.
/// </summary>
public sealed class UIClearOfPanels : Component
{
    /// <summary>The part of the screen that moves aside.</summary>
    [Authored] internal RectTransform _panel = null!;

    /// <summary>What stays readable; each counts while it is active and not faded out.</summary>
    [Authored] internal List<RectTransform> _keptClear = [];

    /// <summary>The canvases of what stays readable, drawn in their place on the play screen until the screen stands clear.</summary>
    [Authored] internal List<Canvas> _raised = [];

    [Authored] internal float _gap = 16;

    private Vector2? _restingPosition;

    protected override void OnEnabled()
    {
        var parent = _panel.ParentRect!;
        var shown = _keptClear.Where(IsShown).Select(rect => rect.BoundsIn(parent)).ToList();
        if (shown.Count == 0)
            return;

        // Measured without the scale that the opening plays from.
        var (left, right) = (_panel.LocalPosition.X + _panel.Rect.Min.X, _panel.LocalPosition.X + _panel.Rect.Max.X);
        var shift = MathF.Max(0, shown.Max(bounds => bounds.Max.X) + _gap - left);
        if (right + shift > parent.Rect.Max.X)
            return;

        _restingPosition = _panel.AnchoredPosition;
        _panel.AnchoredPosition += new Vector2(shift, 0);
        var order = SceneObject.GetInParents<Canvas>()!.SortingOrder + 1;
        foreach (var canvas in _raised)
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
    }

    protected override void OnDisabled()
    {
        if (_restingPosition is not { } position)
            return;

        _panel.AnchoredPosition = position;
        _restingPosition = null;
        foreach (var canvas in _raised)
            canvas.OverrideSorting = false;
    }

    private static bool IsShown(RectTransform rect) => rect.SceneObject.IsActiveInHierarchy
        && rect.SceneObject.GetAllInParents<CanvasGroup>().Where(group => group.Enabled).All(group => group.Alpha > 0);
}
