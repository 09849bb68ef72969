namespace Template.DragSlots;

/// <summary>Gives every element beneath it a preview.</summary>
public sealed class DragViewExample : Component
{
    [Authored] internal DragViewController _dragViewController = null!;

    protected override void OnFirstFrame() => GetAllInChildren<IDragElement>().ForEach(_dragViewController.RegisterDragElement);
}
