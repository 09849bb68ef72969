namespace Talmora.Engine.UI;

/// <summary>Sizes its rectangle, around the pivot, to what the content wants.</summary>
public sealed class SizeFitter : LayoutComponent
{
    public FitMode Horizontal { get; set => Change(ref field, value); }
    public FitMode Vertical { get; set => Change(ref field, value); }

    /// <summary>Measures the content and sizes one axis now, even while disabled.</summary>
    public void Fit(Axis axis)
    {
        RectTransform.Measure(axis);
        Apply(axis);
    }

    internal void Apply(Axis axis)
    {
        var (mode, wanted) = (axis == Axis.Horizontal ? Horizontal : Vertical, RectTransform.Wanted(axis));
        if (mode != FitMode.Unconstrained)
            RectTransform.SetSize(axis, mode == FitMode.MinSize ? wanted.Min : wanted.Preferred);
    }
}
