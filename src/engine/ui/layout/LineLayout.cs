/*
 * Shares the room along Direction among all members, but fits each one separately across it. Claim
 * turns an axis's sizing mode into a minimum, preferred and flexible size, which MeasureMembers
 * combines and the two Arrange helpers turn into sizes. Claim may read Wanted, so the members must
 * have been measured first.
 */
namespace Talmora.Engine.UI;

/// <summary>Puts its children in a row from the left, or in a column from the top.</summary>
public sealed class LineLayout : LayoutGroup
{
    public Axis Direction { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }
    public ChildSizing Widths { get; set => Change(ref field, value); }
    public ChildSizing Heights { get; set => Change(ref field, value); }

    /// <summary>The last child comes first.</summary>
    public bool IsReversed { get; set => Change(ref field, value); }

    public override void Arrange(Axis axis)
    {
        if (axis == Direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    protected override LayoutSize MeasureMembers(Axis axis)
    {
        // Spacing is fixed, so a shortage of room comes out of the children alone.
        var total = LayoutSize.Fixed(axis == Direction ? Spacing * Math.Max(0, Members.Count - 1) : 0);
        for (var i = 0; i < Members.Count; i++)
            total = axis == Direction ? total + Claim(Members[i], axis) : LayoutSize.Max(total, Claim(Members[i], axis));
        return total;
    }

    private void ArrangeAlong(Axis axis)
    {
        var (room, total) = (Room.Along(axis), MeasureMembers(axis));
        // The same share for all: with a minimum of 100, a preferred 200 and room for 150, each
        // member gets half the way from its minimum to its preferred size.
        var granted = Maths.InverseLerp(total.Min, total.Preferred, room);
        // Room 260, preferred 200 and flexibility 3 give 20 per unit, so a member with flexibility
        // 2 grows by 40.
        var bonus = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) / total.Flexible : 0;
        var start = AlignedStart(axis, room - float.Lerp(total.Min, total.Preferred, granted) - bonus * total.Flexible);
        for (var i = 0; i < Members.Count; i++)
        {
            var member = Members[IsReversed ? Members.Count - 1 - i : i];
            var claim = Claim(member, axis);
            var size = claim.Min + (claim.Preferred - claim.Min) * granted + bonus * claim.Flexible;
            Place(member, axis, start, size);
            start += size + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        var room = Room.Along(axis);
        for (var i = 0; i < Members.Count; i++)
        {
            var claim = Claim(Members[i], axis);
            // The minimum wins even over the room; a member wanting 20 to 50 in a room of 80 gets
            // 50, or 80 if flexible.
            var size = Maths.Clamp(room, claim.Min, claim.Flexible > 0 ? float.MaxValue : claim.Preferred);
            Place(Members[i], axis, AlignedStart(axis, room - size), size);
        }
    }

    private LayoutSize Claim(RectTransform member, Axis axis) => (axis == Axis.Horizontal ? Widths : Heights) switch
    {
        ChildSizing.Keep => LayoutSize.Fixed(member.Size.Along(axis)),
        ChildSizing.Preferred => member.Wanted(axis),
        _ => LayoutSize.Max(member.Wanted(axis), new LayoutSize(0, 0, Flexible: 1)),
    };
}
