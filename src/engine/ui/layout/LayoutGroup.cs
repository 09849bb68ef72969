namespace Talmora.Engine.UI;

/// <summary>The base of everything that places its children. While it is disabled they stay as they are.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    private readonly List<RectTransform> _members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Alignment ChildAlignment { get; set => Change(ref field, value); }

    /// <summary>The children that take part in the layout that is running.</summary>
    protected IReadOnlyList<RectTransform> Members => _members;

    /// <summary>The size inside the padding.</summary>
    protected Vector2 Room => RectTransform.Size - Padding.Total;

    /// <summary>Places the members. All widths are settled before any height is measured.</summary>
    public abstract void Arrange(Axis axis);

    internal LayoutSize Measure(Axis axis)
    {
        _members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (RectTransform.ShownChild(i) is { } child && child.Working<LayoutElement>() is not { IsIgnored: true })
                _members.Add(child);
        }

        return MeasureMembers(axis) + LayoutSize.Fixed(Padding.Total.Along(axis));
    }

    /// <summary>The room that the members want, without the padding. Each has been measured already.</summary>
    protected abstract LayoutSize MeasureMembers(Axis axis);

    /// <summary>How far from the left or the top the alignment puts something that leaves this much room unused.</summary>
    protected float AlignedStart(Axis axis, float unused) =>
        unused * (axis == Axis.Horizontal ? ChildAlignment.Point.X : 1 - ChildAlignment.Point.Y);

    /// <summary>Gives a member its size, at a distance from the left or the top of the padded area.</summary>
    protected void Place(RectTransform member, Axis axis, float start, float size)
    {
        var (anchor, position) = axis == Axis.Horizontal
            ? (0, Padding.Left + start + size * member.Pivot.X)
            : (1, -Padding.Top - start - size * (1 - member.Pivot.Y));
        member.SetAnchors(axis, anchor, anchor);
        member.SetSize(axis, size);
        member.AnchoredPosition = member.AnchoredPosition.WithAlong(axis, position);
    }
}
