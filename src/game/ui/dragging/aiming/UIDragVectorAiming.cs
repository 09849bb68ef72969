/*
 * Picks a target while its DragContent is dragged and hands it to a callback on release. OnFrame
 * measures how far each possible target lies on the screen from the line through the drag's start
 * and the content's present position, and stores the nearest in CurrentTarget, whose setter moves
 * the highlight and reports the change. Set ties the callback to the content's release through
 * OnRelease.
 */
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Template.Tools;

namespace Template.DragSlots;

/// <summary>Turns a drag into aiming: it picks the world target that shows nearest to the drag's line, either way.</summary>
public sealed class UIDragVectorAiming : Component
{
    [Authored] internal DragContent _dragContent = null!;
    /// <summary>When empty, the main camera.</summary>
    [Authored] internal Camera? _camera;

    private readonly List<Transform> _possibleTargets = [];
    private Func<UIDragVectorAiming, Transform?, bool>? _tryInteract;

    public event Action<UIDragVectorAiming, Transform?>? CurrentTargetChanged;
    public event Action<Transform>? NewPossibleTargetEvent;
    public event Action<Transform>? RemovedPossibleTargetEvent;

    /// <summary>A target, the nearest point of the aiming line and the target's own point, both on the screen.</summary>
    public event Action<Transform, Vector3, Vector3>? DebugTargetLinePointsUpdatedEvent;

    [Authored] public bool KeepPositionOnSuccessfulInteraction { get; set; } = true;

    public DragContent DragContent => _dragContent;
    public IReadOnlyList<Transform> PossibleTargets => _possibleTargets;

    /// <summary>None between drags.</summary>
    public Transform? CurrentTarget
    {
        get;
        private set
        {
            // OnFrame assigns this in each frame of a drag, so an unchanged target must not raise
            // the event again.
            if (value == field)
                return;

            field?.Get<IDragVectorAimingTarget>()?.SetHighlight(false);
            field = value;
            value?.Get<IDragVectorAimingTarget>()?.SetHighlight(true);
            CurrentTargetChanged?.Invoke(this, value);
        }
    }

    /// <param name="possibleTargets">Added to those that are there already.</param>
    /// <param name="tryInteract">Asked on release, even when nothing is aimed at.</param>
    public void Set(IEnumerable<Transform> possibleTargets, Func<UIDragVectorAiming, Transform?, bool>? tryInteract)
    {
        AddPossibleTarget(possibleTargets);
        _tryInteract = tryInteract;
        // Replaces a handler set on the content before, so the answer of OnRelease now decides
        // whether it snaps back.
        _dragContent.Set(OnRelease);
    }

    public void AddPossibleTarget(Transform target) => AddPossibleTarget([target]);

    public void AddPossibleTarget(IEnumerable<Transform> targets)
    {
        // Copied because the sequence is read twice; the events go out once all targets are in the
        // list.
        List<Transform> added = [.. targets];
        _possibleTargets.AddRange(added);
        added.ForEach(target => NewPossibleTargetEvent?.Invoke(target));
    }

    /// <summary>Removes its first occurrence.</summary>
    public void RemovePossibleTarget(Transform target)
    {
        _possibleTargets.Remove(target);
        RemovedPossibleTargetEvent?.Invoke(target);
    }

    /// <summary>Removes every occurrence of each.</summary>
    public void RemovePossibleTarget(IEnumerable<Transform> targets)
    {
        // The copy also lets PossibleTargets itself be passed in, since RemoveAll would empty it
        // before the events.
        List<Transform> removed = [.. targets];
        _possibleTargets.RemoveAll(removed.Contains);
        removed.ForEach(target => RemovedPossibleTargetEvent?.Invoke(target));
    }

    public void ClearPossibleTargets()
    {
        // Listeners still find the full list here and must not change it, since ForEach throws
        // when its list is modified.
        _possibleTargets.ForEach(target => RemovedPossibleTargetEvent?.Invoke(target));
        _possibleTargets.Clear();
    }

    protected override void OnFrame()
    {
        if (_dragContent.IsDragging && (_camera ??= Camera.Main) is { } camera)
            CurrentTarget = FindNearestTarget(camera);
    }

    private Transform? FindNearestTarget(Camera camera)
    {
        var start = _dragContent.DragStartPosition;
        var direction = _dragContent.Transform.Position - start;
        (Transform? Target, float Distance) nearest = (null, float.PositiveInfinity);
        // For a line from (0, 0) towards (10, 0), a target at (50, 30) lies 30 away and one at
        // (-20, 10) only 10, so the latter wins although it is behind the start. On a tie the
        // earlier in the list stays, and an empty list gives null.
        foreach (var target in _possibleTargets)
        {
            var onScreen = camera.WorldToScreen(target.Position) with { Z = 0 };
            var onLine = Extensions.ClosestLinePoint(start, direction, onScreen);
            DebugTargetLinePointsUpdatedEvent?.Invoke(target, onLine, onScreen);
            var distance = Vector2.Distance(onLine.XY, onScreen.XY);
            if (distance < nearest.Distance)
                nearest = (target, distance);
        }

        return nearest.Target;
    }

    private bool OnRelease(PointerEvent pointer)
    {
        // Asked before CurrentTarget is cleared, so the callback and the property agree on the
        // target that the last frame picked.
        var hasInteracted = _tryInteract?.Invoke(this, CurrentTarget) == true;
        CurrentTarget = null;
        return hasInteracted && KeepPositionOnSuccessfulInteraction;
    }
}
