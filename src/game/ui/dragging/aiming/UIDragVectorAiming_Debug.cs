/*
 * Draws lines from the events of a DragContent and a UIDragVectorAiming. When a drag begins it
 * creates the main line and one for each possible target; OnFrame then moves the main line, and
 * the aiming's debug event moves the others. The end of the drag, or being disabled, destroys them
 * all. The main line doubles as the sign that a drag is on, so target lines are created only while
 * it exists.
 */
using Talmora.Engine.UI;
using Template.UILineRenderers;

namespace Template.DragSlots;

/// <summary>For tuning: draws the aiming line during a drag, and a line from it to each possible target.</summary>
public sealed class UIDragVectorAiming_Debug : Component
{
    [Authored] internal DragContent _dragContent = null!;
    [Authored] internal UIDragVectorAiming _uiVectorAiming = null!;
    [Authored] internal Blueprint<UILineRenderer> _lineRendererBlueprint = null!;

    private readonly Dictionary<Transform, UILineRenderer> _targetLineRenderers = [];
    /// <summary>There only during a drag.</summary>
    private UILineRenderer? _mainLineRenderer;
    private Vector3 _dragStart;

    protected override void OnEnabled()
    {
        _uiVectorAiming.NewPossibleTargetEvent += AddLine;
        _uiVectorAiming.RemovedPossibleTargetEvent += RemoveLine;
        _uiVectorAiming.DebugTargetLinePointsUpdatedEvent += MoveLine;
        _dragContent.BeginDragEvent += OnBeginDrag;
        _dragContent.EndDragEvent += OnEndDrag;
    }

    protected override void OnDisabled()
    {
        _uiVectorAiming.NewPossibleTargetEvent -= AddLine;
        _uiVectorAiming.RemovedPossibleTargetEvent -= RemoveLine;
        _uiVectorAiming.DebugTargetLinePointsUpdatedEvent -= MoveLine;
        _dragContent.BeginDragEvent -= OnBeginDrag;
        _dragContent.EndDragEvent -= OnEndDrag;
        // The end of a drag under way will no longer be heard, so its lines must go now.
        RemoveAllLines();
    }

    protected override void OnFrame() => Draw(_mainLineRenderer, _dragStart, _uiVectorAiming.Transform.Position);

    private static void Draw(UILineRenderer? line, Vector3 from, Vector3 to)
    {
        line?.SetPosition(0, from.XY);
        line?.SetPosition(1, to.XY);
    }

    private void OnBeginDrag(IDragElement element, PointerEvent pointer)
    {
        // The begin event comes before DragContent first moves, so this is the place from before
        // the drag.
        _dragStart = _uiVectorAiming.Transform.Position;
        // Must come before the loop, since AddLine does nothing without a main line.
        _mainLineRenderer ??= _lineRendererBlueprint.Instantiate(Transform);
        foreach (var target in _uiVectorAiming.PossibleTargets)
            AddLine(target);
    }

    private void OnEndDrag(IDragElement element, PointerEvent pointer) => RemoveAllLines();

    private void AddLine(Transform target)
    {
        // A target added between drags gets its line when the next one begins; one listed twice
        // shares a single line.
        if (_mainLineRenderer is not null && !_targetLineRenderers.ContainsKey(target))
            _targetLineRenderers[target] = _lineRendererBlueprint.Instantiate(Transform);
    }

    /// <summary>
    /// A target without a line is skipped, as Draw accepts null.
    /// </summary>
    private void MoveLine(Transform target, Vector3 from, Vector3 to) =>
        Draw(_targetLineRenderers.GetValueOrDefault(target), from, to);

    private void RemoveLine(Transform target)
    {
        if (_targetLineRenderers.Remove(target, out var line))
            line.SceneObject.Destroy();
    }

    private void RemoveAllLines()
    {
        _mainLineRenderer?.SceneObject.Destroy();
        _mainLineRenderer = null;
        foreach (var line in _targetLineRenderers.Values)
            line.SceneObject.Destroy();
        _targetLineRenderers.Clear();
    }
}
