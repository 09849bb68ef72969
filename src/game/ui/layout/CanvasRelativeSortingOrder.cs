using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>Sorts its object's canvas some steps in front of another.</summary>
public sealed class CanvasRelativeSortingOrder : Component
{
    /// <summary>When empty, the nearest canvas above.</summary>
    [Authored] internal Canvas? _relativeTo;
    [Authored] internal int _relativeOrder = 1;
    [Authored] internal bool _updateEachFrame = false;

    private Canvas _canvas = null!;

    protected override void OnCreated()
    {
        _canvas = Require<Canvas>();
        _canvas.OverrideSorting = true;
        _relativeTo ??= Transform.Parent?.GetInParents<Canvas>();
    }

    // A frame later, so that the other canvas has had its own order set.
    protected override void OnEnabled() => this.SkipFrameAndExecute(UpdateOrder);

    protected override void OnFrame()
    {
        if (_updateEachFrame && _relativeTo is not null)
            UpdateOrder();
    }

    private void UpdateOrder() => _canvas.SortingOrder =
        _relativeTo?.SortingOrder + _relativeOrder ?? throw new InvalidOperationException($"{this} has no canvas above it");
}
