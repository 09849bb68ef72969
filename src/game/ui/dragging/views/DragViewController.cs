/*
 * Creates a preview when a registered element begins a drag, and destroys it when the drag ends,
 * the element is unregistered or this component is destroyed. _elements remembers whose events are
 * subscribed, and _dragViews holds the one live preview of each element being dragged. OnCreated
 * must have found the canvas before the first drag, as each preview receives it.
 */
using Talmora.Engine.UI;

namespace Template.DragSlots;

/// <summary>Shows a preview beneath itself for each registered element, while that element is dragged.</summary>
public sealed class DragViewController : Component
{
    [Authored] internal Blueprint<DragViewBase> _dragViewBlueprint = null!;

    private readonly List<IDragElement> _elements = [];
    private readonly Dictionary<IDragElement, IDragView> _dragViews = [];
    private Blueprint<DragViewBase>? _overrideDragViewBlueprint;
    private Canvas _rootCanvas = null!;

    /// <summary>
    /// Read at the start of each drag, so a new choice leaves a running preview alone; a null
    /// override returns to the authored one.
    /// </summary>
    public Blueprint<DragViewBase> DragViewBlueprint => _overrideDragViewBlueprint ?? _dragViewBlueprint;

    /// <summary>Uses another preview than the authored one.</summary>
    public void Set(Blueprint<DragViewBase>? dragViewBlueprint) => _overrideDragViewBlueprint = dragViewBlueprint;

    /// <summary>
    /// Register an element once: a second subscription would run OnBeginDrag twice for one drag and
    /// throw.
    /// </summary>
    public void RegisterDragElement(IDragElement element)
    {
        _elements.Add(element);
        element.BeginDragEvent += OnBeginDrag;
        element.EndDragEvent += OnEndDrag;
    }

    public void UnregisterDragElement(IDragElement element)
    {
        DestroyView(element);
        element.BeginDragEvent -= OnBeginDrag;
        element.EndDragEvent -= OnEndDrag;
        _elements.Remove(element);
    }

    protected override void OnCreated() => _rootCanvas = Transform.Parent?.GetInParents<Canvas>()
        ?? throw new InvalidOperationException("DragViewController is expected to be have Canvas in parent hierarchy.");

    protected override void OnDestroyed()
    {
        // Unregistering shortens the list, which a foreach would not survive.
        while (_elements is [.., var last])
            UnregisterDragElement(last);
    }

    private void OnBeginDrag(IDragElement element, PointerEvent pointer)
    {
        if (_dragViews.ContainsKey(element))
            throw new InvalidOperationException("Simultaneous drags for one element is not implemented.");

        var view = _dragViews[element] = DragViewBlueprint.Instantiate(Transform);
        view.InitOnBeginDrag(element, pointer, _rootCanvas);
    }

    private void OnEndDrag(IDragElement element, PointerEvent pointer) => DestroyView(element);

    private void DestroyView(IDragElement element)
    {
        // A drag that ended inside a dead zone has no preview to remove.
        if (_dragViews.Remove(element, out var view))
            view.SceneObject.Destroy();
    }
}
