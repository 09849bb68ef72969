namespace Talmora.Engine.UI;

/// <summary>Overrules what a rectangle's group or graphic asks for. A size that is left empty stays as they want it.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>The parent's group leaves this rectangle alone.</summary>
    public bool IsIgnored { get; set => Change(ref field, value); }

    public float? MinWidth { get; set => Change(ref field, value); }
    public float? MinHeight { get; set => Change(ref field, value); }
    public float? PreferredWidth { get; set => Change(ref field, value); }
    public float? PreferredHeight { get; set => Change(ref field, value); }
    public float? FlexibleWidth { get; set => Change(ref field, value); }
    public float? FlexibleHeight { get; set => Change(ref field, value); }

    internal LayoutSize Amend(LayoutSize wanted, Axis axis)
    {
        var (min, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        var least = min ?? MathF.Min(wanted.Min, preferred ?? wanted.Min);
        return new LayoutSize(least, MathF.Max(least, preferred ?? wanted.Preferred), flexible ?? wanted.Flexible);
    }
}
