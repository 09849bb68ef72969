namespace Talmora.Engine.UI;

// A layout runs for the widths and then for the heights, since a text's height depends on the width it was given.
// Each run measures from the leaves up and arranges from the root down.
public sealed partial class RectTransform
{
    private LayoutSize _wantedWidth;
    private LayoutSize _wantedHeight;

    internal bool IsLayoutDue { get; private set; }

    private LayoutGroup? Group => Working<LayoutGroup>();
    private static LayoutQueue Queue => GameHost.Current.Canvases.Layouts;

    /// <summary>The room that the rectangle asked for in its last layout.</summary>
    public LayoutSize Wanted(Axis axis) => axis == Axis.Horizontal ? _wantedWidth : _wantedHeight;

    /// <summary>Has every layout that depends on this rectangle run again before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        if (SceneObject is not { IsActiveInHierarchy: true } || Queue.IsRebuilding)
            return;

        if (ParentRect is { Group: not null } parent)
        {
            parent.InvalidateLayout();
        }
        else if (!IsLayoutDue && (Group is not null || Working<SizeFitter>() is not null))
        {
            IsLayoutDue = true;
            Queue.Add(this);
        }
    }

    /// <summary>Lays out this rectangle and everything beneath it at once.</summary>
    public void RebuildLayout()
    {
        using var rebuild = Queue.BeginRebuild();
        IsLayoutDue = false;
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            Measure(axis);
            Arrange(axis);
        }
    }

    internal void Measure(Axis axis)
    {
        for (var i = 0; i < ChildCount; i++)
            ShownChild(i)?.Measure(axis);

        var wanted = Group?.Measure(axis) ?? Working<Graphic>()?.Measure(axis) ?? default;
        (axis == Axis.Horizontal ? ref _wantedWidth : ref _wantedHeight) = Working<LayoutElement>()?.Amend(wanted, axis) ?? wanted;
        Working<SizeFitter>()?.Apply(axis);
    }

    /// <summary>The child at an index, unless it is switched off, about to be destroyed or no rectangle.</summary>
    internal RectTransform? ShownChild(int index) =>
        Children[index] is RectTransform { SceneObject: { IsActiveSelf: true, Exists: true } } child ? child : null;

    internal T? Working<T>() where T : Component => Get<T>() is { Enabled: true, IsDestroyed: false } component ? component : null;

    protected override void OnEnabled() => InvalidateLayout();

    protected override void OnDisabled() => ParentRect?.OnChildrenChanged();

    protected override void OnChildrenChanged()
    {
        if (Group is not null)
            InvalidateLayout();
    }

    private void Arrange(Axis axis)
    {
        // A fitted size between spread anchors is lost when the parent is resized after the measuring.
        if (AnchorMin.Along(axis) != AnchorMax.Along(axis))
            Working<SizeFitter>()?.Apply(axis);
        Group?.Arrange(axis);
        for (var i = 0; i < ChildCount; i++)
            ShownChild(i)?.Arrange(axis);
    }
}
